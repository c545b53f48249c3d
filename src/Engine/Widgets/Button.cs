namespace Rivuzav.Engine;

/// <summary>Turns a click on its node, or on anything inside it, into an event.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private bool interactable = true;

    public event Action? Clicked;

    /// <summary>The look may follow this; the argument is the new <see cref="Interactable"/>.</summary>
    public event Action<bool>? InteractableChanged;

    /// <summary>
    /// False shows the button as disabled and swallows its clicks. <see cref="Component.Enabled"/> does so unseen.
    /// </summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable != value)
            {
                interactable = value;
                InteractableChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Raises <see cref="Clicked"/> from code, whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        // Taking the press keeps it from rising to a handler further up.
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (interactable)
        {
            Click();
        }
    }
}
