/*
 * Shows a button's state through three separate looks: the node's scale under a press, the face's
 * flash under the pointer, and the face and caption when the button is disabled. The constructor
 * subscribes ShowState to InteractableChanged, so the disabled look follows that event. Press and
 * release send their tweens through Move, which keeps one running at a time. What the disabled
 * look replaces is saved in usualFace and enabledCaption, and put back on enabling.
 */
namespace Rivuzav.Ui;

/// <summary>A button of the kit: it gives under a press, lights up under the pointer and turns grey when disabled.</summary>
public sealed class KitButton : AnimatedButton, IPressHandler, IReleaseHandler, IHoverHandler
{
    private const float PressedScale = 0.92f;
    private const float ReboundScale = 1.06f;
    private const float HoverFlash = 0.1f;

    private readonly Sprite? disabledFace;
    private Sprite? usualFace;
    private Tween? motion;
    private bool held;
    /// <summary>
    /// Null while the caption wears its usual look; otherwise that look, waiting to be restored.
    /// This keeps a second disabling from saving the grey colours as the usual ones.
    /// </summary>
    private (Rgba Color, TextOutline Outline, TextShadow Shadow)? enabledCaption;

    public KitButton(Picture face, Sprite? disabledFace)
    {
        Face = face;
        this.disabledFace = disabledFace;
        InteractableChanged += ShowState;
    }

    public Picture Face { get; }

    public Label Caption { get; set; } = null!;

    public Picture Icon { get; set; } = null!;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!Interactable)
        {
            return;
        }

        held = true;
        Move(Node.ScaleTo(originScale * PressedScale, 0.07f));
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        // A press refused while disabled never set held, so its release starts no rebound. At an
        // originScale of 1 the node goes from 0.92 through 1.06 to 1.
        if (held)
        {
            held = false;
            Move(Node.ScaleThrough((originScale * ReboundScale, 0.09f), (originScale, 0.08f)));
        }
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => Face.Flash = Interactable ? HoverFlash : 0;

    void IHoverHandler.OnExit(PointerEvent pointer) => Face.Flash = 0;

    /// <summary>
    /// A node created at scale 0 keeps the originScale it already had, since multiplying by 0 would
    /// leave the button invisible.
    /// </summary>
    protected override void OnCreate() => originScale = Node.Scale.X > 0 ? Node.Scale.X : originScale;

    protected override void OnHide()
    {
        Face.Flash = 0;
        if (held)
        {
            // With held cleared, a release that comes after hiding does nothing, and the scale is
            // set at once rather than by a tween.
            held = false;
            motion?.Kill();
            Node.SetScale(originScale);
        }
    }

    /// <summary>White letters would vanish on the grey of a disabled face; they turn to its dark grey instead.</summary>
    private void ShowCaption(bool interactable)
    {
        // A caption that is missing or has no outline is left alone, unless a saved look still has
        // to be given back.
        if (Caption is not { Outline.Width: > 0 } && enabledCaption is null)
        {
            return;
        }

        if (!interactable && enabledCaption is null)
        {
            enabledCaption = (Caption.Color, Caption.Outline, Caption.Shadow);
            Caption.Color = Palette.DisabledText;
            Caption.Outline = Caption.Outline with { Color = Palette.DisabledGlow };
            Caption.Shadow = default;
        }
        else if (interactable && enabledCaption is { } usual)
        {
            (Caption.Color, Caption.Outline, Caption.Shadow) = usual;
            enabledCaption = null;
        }
    }

    private void Move(Tween next)
    {
        motion?.Kill();
        motion = next;
    }

    private void ShowState(bool interactable)
    {
        ShowCaption(interactable);
        if (disabledFace is null)
        {
            Face.Grey = interactable ? 0 : 1;
        }
        else if (interactable)
        {
            Face.Sprite = usualFace;
        }
        else
        {
            usualFace = Face.Sprite;
            Face.Sprite = disabledFace;
        }
    }
}
