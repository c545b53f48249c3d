/*
 * Forwards the input callbacks to virtual methods, of which only the press raises onClick here;
 * derived taps override them to act at another moment.
 */
namespace Rivuzav.Kitchen;

/// <summary>The kitchen's tap, which acts on the press.</summary>
public class MyClickEvent : Component, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    /// <summary>A tutorial's extra action, run before the tap itself.</summary>
    public Action? adEvent;

    public event Action? onClick;

    /// <summary>
    /// Replaces any earlier action, as there is room for only one.
    /// </summary>
    public void AddEvent(Action action) => adEvent = action;

    public void RemoveAdEvent() => adEvent = null;

    /// <summary>
    /// An override that does not call this one skips adEvent too, as in PointerClickEvent.
    /// </summary>
    public virtual void OnPointerDown()
    {
        adEvent?.Invoke();
        RaiseClick();
    }

    public virtual void OnPointerUp()
    {
    }

    public virtual void OnPointerEnter()
    {
    }

    public virtual void OnPointerExit()
    {
    }

    public virtual void OnPointerClick()
    {
    }

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown();

    void IReleaseHandler.OnRelease(PointerEvent pointer) => OnPointerUp();

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick();

    void IHoverHandler.OnEnter(PointerEvent pointer) => OnPointerEnter();

    void IHoverHandler.OnExit(PointerEvent pointer) => OnPointerExit();

    /// <summary>
    /// Lets derived classes raise the event, which C# allows only inside the declaring class.
    /// </summary>
    protected void RaiseClick() => onClick?.Invoke();
}
