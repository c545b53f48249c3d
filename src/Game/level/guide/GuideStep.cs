namespace Rivuzav.Levels;

public enum PointerType
{
    PointDown,
    PointUp,
    PointClick,
    PointDoubleClick,
}

public enum TextPosition
{
    Top_Left,
    Top_Center,
    Top_Right,
    Middle_Left,
    Middle_Center,
    Middle_Right,
    Bottom_Left,
    Bottom_Center,
    Bottom_Right,
}

/// <summary>The side from which the finger points.</summary>
public enum FingerPosition
{
    Top_Left,
    Top_Right,
    Bottom_Left,
    Bottom_Right,
}

public enum TextEmotion
{
    Peace,
    Happy,
    Sad,
}

/// <summary>What a step has: words, something to do or look at, or both. A step with neither is skipped.</summary>
public enum StepType
{
    None,
    Text_Only,
    Operation_Only,
    Custom,
}

/// <summary>
/// One step of a tutorial: words, highlights and what must be tapped. Without a target, a tap anywhere goes on.
/// </summary>
public sealed class GuideStep
{
    private GuideStep()
    {
    }

    public Action? onComplete { get; private set; }

    public string Text { get; private set; } = "";

    public TextPosition TextPosition { get; private set; } = TextPosition.Middle_Center;

    public TextEmotion Emotion { get; private set; }

    /// <summary>What is highlighted, the click target first.</summary>
    public List<Node> Targets { get; } = [];

    public Node? clickTarget { get; private set; }

    /// <summary>Where the finger comes from, or none for no finger.</summary>
    public FingerPosition? Finger { get; private set; }

    public PointerType PointerType { get; private set; }

    public float targetScale { get; private set; } = 1;

    /// <summary>A point of the screen for the finger, other than the middle of the target.</summary>
    public Vector2? newPos { get; private set; }

    /// <summary>An action to wait for counts even when its target turns out to be missing.</summary>
    public StepType Type { get; private set; }

    /// <summary>Nothing to say, show or do: such a step is skipped.</summary>
    public bool IsEmpty => Type == StepType.None;

    public static GuideStep DOStep() => new();

    public static GuideStep Say(string? text, TextPosition position, TextEmotion emotion = TextEmotion.Peace) =>
        DOStep().SetStep(text, position, emotion);

    public static GuideStep Tap(Node? target, FingerPosition? finger, PointerType type = PointerType.PointDown)
    {
        GuideStep step = DOStep();
        (step.clickTarget, step.Finger, step.PointerType) = (target, finger, type);
        step.Operate();
        return step.AddRoll(target);
    }

    /// <summary>Gives the step its words; without any it stays as it is.</summary>
    public GuideStep SetStep(string? text, TextPosition position, TextEmotion emotion = TextEmotion.Peace)
    {
        if (string.IsNullOrEmpty(text))
        {
            return this;
        }

        (Text, TextPosition, Emotion) = (text, position, emotion);
        Type = Type switch
        {
            StepType.None => StepType.Text_Only,
            StepType.Operation_Only => StepType.Custom,
            _ => Type,
        };
        return this;
    }

    public GuideStep AddRoll(Node? target)
    {
        if (target)
        {
            Targets.Add(target);
            Operate();
        }

        return this;
    }

    public GuideStep SetTargetScale(float scale)
    {
        targetScale = scale;
        return this;
    }

    public GuideStep ResetTargetPos(Vector2 screenPosition)
    {
        newPos = screenPosition;
        return this;
    }

    public GuideStep OnComplete(Action handle)
    {
        onComplete += handle;
        return this;
    }

    private void Operate() => Type = Type switch
    {
        StepType.None => StepType.Operation_Only,
        StepType.Text_Only => StepType.Custom,
        _ => Type,
    };
}
