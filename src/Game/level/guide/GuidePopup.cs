namespace Rivuzav.Levels;

/// <summary>The one tutorial overlay. It dims the screen and shows its steps one after the other.</summary>
public sealed partial class GuidePopup : Component
{
    private const float StepDelay = 0.3f;
    private const float DimAlpha = 160 / 255f;
    private const float HighlightMargin = 10;

    private static GuidePopup? guide;

    private readonly Queue<GuideStep> steps = new();
    private Shade guideMask = null!;
    private EventPermeate eventPermeate = null!;
    private Node textBar = null!;
    private Label text = null!;
    private Rig chef = null!;
    private Node finger = null!;
    private Action? onCompleteHandle;
    private Tween? showing;

    static GuidePopup() => GameStatics.OnReset(() => guide = null);

    public static bool IsShowingGuide => guide;

    /// <summary>The overlay, if there is one.</summary>
    public static GuidePopup? Active => guide ? guide : null;

    public GuideStep? Current { get; private set; }

    /// <summary>The current step is on the screen. Until then the overlay takes no input.</summary>
    public bool IsStepShown { get; private set; }

    public static GuidePopup CreateGuide(Node parent) => Active ?? (guide = Popups.Open<GuidePopup>(parent));

    /// <summary>Removes the overlay without running any of its callbacks.</summary>
    public static void CloseGuide()
    {
        Active?.Close();
        guide = null;
    }

    public GuidePopup Append(GuideStep step)
    {
        steps.Enqueue(step);
        if (showing is null)
        {
            ShowNext();
        }

        return this;
    }

    public GuidePopup OnComplete(Action handle)
    {
        onCompleteHandle = handle;
        return this;
    }

    public void DoNextStep()
    {
        GuideStep? left = Current;
        Current = null;
        IsStepShown = false;
        eventPermeate.Await(null);
        left?.onComplete?.Invoke();
        if (guide == this)
        {
            ShowNext();
        }
    }

    /// <summary>Plays the current step as a player would have, for the test tool.</summary>
    public void TestDoNextStep()
    {
        if (IsStepShown)
        {
            eventPermeate.Simulate();
        }
    }

    protected override void LateUpdate()
    {
        guideMask.CutOuts.Clear();
        if (!IsStepShown)
        {
            return;
        }

        // Targets move while their popups open, so the holes follow them.
        foreach (Node target in Current!.Targets)
        {
            guideMask.CutOuts.Add(HoleOf(target));
        }

        if (Current.clickTarget is { } pointedAt && pointedAt)
        {
            finger.ScreenPosition = Current.newPos ?? pointedAt.Extent().Center;
        }

        // The bubble finds its place as it fades in, while what it must not hide may still be coming.
        if (textBar.Visible && textBar.Alpha < 1)
        {
            textBar.Position = BubblePlaces.Choose(Current.TextPosition, BubbleShape, KeptInSight(), Spared());
        }
    }

    private void Close()
    {
        Visible = false;
        showing?.Kill();
        Node.Destroy();
    }

    private void ShowNext()
    {
        textBar.Visible = finger.Visible = false;
        if (!steps.TryDequeue(out GuideStep? step))
        {
            CloseGuide();
            onCompleteHandle?.Invoke();
            return;
        }

        Current = step;
        if (step.IsEmpty)
        {
            DebugMgr.Log("有一个空的步骤");
        }

        showing = Node.After(step.IsEmpty ? 0 : StepDelay, step.IsEmpty ? DoNextStep : () => Show(step));
    }

    private void Show(GuideStep step)
    {
        IsStepShown = true;
        guideMask.FadeTo(DimAlpha, 0.15f);
        eventPermeate.Await(step, DoNextStep);
        finger.Visible = step.Finger is not null;
        finger.Child("Double").Visible = step.PointerType == PointerType.PointDoubleClick;
        Node hand = finger.Child("Hand");
        hand.Mirrored = step.Finger is FingerPosition.Top_Left or FingerPosition.Bottom_Left;
        hand.Rotation = step.Finger == FingerPosition.Top_Right ? 90 : step.Finger == FingerPosition.Top_Left ? -90 : 0;
        if (step.Targets.Count > 0)
        {
            Sfx.Play("tutor_trigger");
        }

        textBar.Visible = step.Text.Length > 0;
        textBar.Position = BubblePlaces.Choose(step.TextPosition, BubbleShape, KeptInSight(), Spared());
        textBar.Alpha = 0;
        textBar.FadeTo(1, 0.3f);
        text.Text = step.Text;
        chef.Play(loop: true, name: step.Emotion switch
        {
            TextEmotion.Happy => "cheer",
            TextEmotion.Sad => "sad",
            _ => step.Targets.Count > 0 ? "point" : "talk",
        });
    }
}
