namespace Rivuzav.Engine;

/// <summary>One of several options, picked from a list that drops down. It reports changes made by code too.</summary>
public sealed class ChoiceBox(Label caption) : Component, IClickHandler
{
    private readonly List<string> options = [];
    private Node? list;
    private int chosen;

    public event Action<int>? Changed;

    /// <summary>Shows the chosen option. The rows of the list take their lettering from it.</summary>
    public Label Caption { get; } = caption;

    public Rgba ListColor { get; set; } = Rgba.White;

    public bool Interactable { get; set; } = true;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => list is { IsDestroyed: false };

    /// <summary>The index of the chosen option, kept within the options; 0 when there are none.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetQuietly(value);
            if (chosen != before)
            {
                Changed?.Invoke(chosen);
            }
        }
    }

    /// <summary>Replaces the options and chooses the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        string[] replacement = [.. texts];
        Close();
        options.Clear();
        options.AddRange(replacement);
        SetQuietly(0);
    }

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[chosen] : "";
    }

    public void Close()
    {
        list?.Visible = false;
        list?.Destroy();
        list = null;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable && options.Count > 0)
        {
            Close();
            list = ChoiceList.Open(this);
        }
    }

    protected override void OnHide() => Close();
}
