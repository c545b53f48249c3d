namespace Rivuzav.Core;

/// <summary>
/// The life that all popups share: a pop-in behind an input mask, a close button that comes last, and a pop-out.
/// </summary>
public class PopupBase : Component
{
    /// <summary>How long a popup lingers after it has led on to something else.</summary>
    protected const float HandOverDelay = 0.01f;

    private const float MaskedWhileOpening = 0.3f;

    public Button? btn_Close;
    public Node bar = null!;
    public Node? mask;
    public float scale = 1;

    /// <summary>Set by an opener that goes on once this popup is done.</summary>
    public Action? onComplete;

    private Tween? opening;

    /// <summary>The label on the ribbon, where the layout has one.</summary>
    public Label Title { get; set; } = null!;

    /// <summary>The popup is on its way out.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Where this popup stands, and where the popups that it opens go.</summary>
    public Node Parent => Node.Parent!;

    public void SetComplete(Action? callback) => onComplete = callback;

    public virtual void InitAdapt() => scale = ScreenFit.Factor;

    /// <summary>The place for event listeners and for switching the top bar.</summary>
    public virtual void OnRegister()
    {
    }

    /// <summary>Runs once the opener has set the popup's fields; the base plays the open animation.</summary>
    public virtual void InitView()
    {
        mask?.Visible = true;
        bar.Scaled(0.6f * scale).Alpha = 0;
        Sequence steps = Tween.Sequence(Node)
            .Then(bar.ScaleTo(1.02f * scale, 0.2f))
            .Then(bar.ScaleTo(0.98f * scale, 0.2f).Eased(Ease.InSine))
            .Then(bar.ScaleTo(scale, 0.2f).Eased(Ease.OutSine))
            .Wait(0.3f);
        if (btn_Close?.Scaled(0).Node is { } close)
        {
            float full = close.Parent == bar ? 1 : scale;
            steps.Then(close.ScaleThrough((1.2f * full, 0.2f, Ease.OutSine), (full, 0.15f, Ease.OutSine)));
        }

        opening = steps
            .At(0, bar.FadeTo(1, 0.25f).Eased(Ease.Linear))
            .At(MaskedWhileOpening, () => mask?.Visible = false)
            .OnComplete(() => btn_Close?.Enabled = true);
    }

    public virtual void ShowButton(Component button, float delay, float power = 0.1f) => button.Node.Pop(delay, power);

    public virtual void OnRemove()
    {
    }

    /// <summary>What the close button does; the base plays the close animation.</summary>
    public virtual void OnCloseClick() => PlayClose();

    /// <summary>Shrinks and fades away, and is destroyed after 0.4 s.</summary>
    public void PlayClose()
    {
        if (!BeginClosing())
        {
            return;
        }

        bar.GetAllBelow<Particles>().ForEach(effect => effect.Visible = false);
        bar.Alpha = 1;
        bar.FadeTo(0, 0.4f);
        Node.Get<Shade>()?.FadeTo(0, 0.4f);
        bar.ScaleThrough((1.1f * scale, 0.15f), (0.5f * scale, 0.25f)).OnComplete(() => Node.Destroy());
    }

    /// <summary>
    /// The usual end of a popup: with <see cref="onComplete"/> set, runs it once and vanishes; otherwise resets the top bar,
    /// if asked to, and plays the close animation.
    /// </summary>
    public void CompleteOrClose(bool resetTopBar = true)
    {
        if (IsClosing)
        {
            return;
        }

        if (onComplete is { } complete)
        {
            Vanish();
            complete();
            return;
        }

        if (resetTopBar)
        {
            EventMgr.TriggerEvent(EventType.TOP_SHOW_DEFAULT);
        }

        PlayClose();
    }

    /// <summary>Goes without an animation and without running <see cref="onComplete"/>.</summary>
    public void Vanish(float delay = HandOverDelay)
    {
        BeginClosing();
        Node.Destroy(delay);
    }

    /// <summary>Opens the next popup in this one's place.</summary>
    protected T HandOverTo<T>(string? name = null)
        where T : Component
    {
        Vanish();
        return Popups.Open<T>(Parent, name);
    }

    /// <summary>Hides behind another popup, and comes back through <see cref="Reshow"/> when that one is done.</summary>
    protected T OpenOver<T>(string? name = null)
        where T : PopupBase
    {
        Visible = false;
        var next = Popups.Open<T>(Parent, name);
        next.onComplete = Reshow;
        return next;
    }

    /// <summary>Comes back after a popup opened over this one.</summary>
    protected virtual void Reshow() => Visible = true;

    protected override void OnCreate()
    {
        AudioMgr.Instance.PlayEffect("click1");
        OnRegister();
        InitAdapt();
        btn_Close?.Clicked += OnCloseClick;
    }

    protected override void OnStart()
    {
        btn_Close?.Enabled = false;
        mask?.Visible = true;
        InitView();
    }

    protected override void OnDestroy() => OnRemove();

    private bool BeginClosing()
    {
        bool first = !IsClosing;
        IsClosing = true;
        opening?.Kill();
        mask?.Visible = true;
        return first;
    }
}
