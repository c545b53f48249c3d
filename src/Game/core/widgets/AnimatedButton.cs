namespace Rivuzav.Core;

/// <summary>A button that knows its resting scale. Like every button, it hears only the primary pointer button.</summary>
public class AnimatedButton : Button
{
    public float originScale = 1;
}
