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
        if (held)
        {
            held = false;
            Move(Node.ScaleThrough((originScale * ReboundScale, 0.09f), (originScale, 0.08f)));
        }
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => Face.Flash = Interactable ? HoverFlash : 0;

    void IHoverHandler.OnExit(PointerEvent pointer) => Face.Flash = 0;

    protected override void OnCreate() => originScale = Node.Scale.X > 0 ? Node.Scale.X : originScale;

    protected override void OnHide()
    {
        Face.Flash = 0;
        if (held)
        {
            held = false;
            motion?.Kill();
            Node.SetScale(originScale);
        }
    }

    private void Move(Tween next)
    {
        motion?.Kill();
        motion = next;
    }

    private void ShowState(bool interactable)
    {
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
