namespace Rivuzav.Engine;

/// <summary>
/// A switch that a click flips. It shows one of two nodes and reports every real change, also those made by code.
/// </summary>
public class Toggle : Component, IClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    public Node? OnLook { get; private set; }

    public Node? OffLook { get; private set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Members.Remove(this);
            group = value;
            group?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, report: true);
    }

    public void SetLooks(Node? on, Node? off)
    {
        OnLook = on;
        OffLook = off;
        ShowState();
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Set(on, report: false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable && (!isOn || group is null || group.AllowsNone))
        {
            IsOn = !isOn;
        }
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool report)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        ShowState();
        if (on && group?.Members.Find(other => other != this && other.isOn) is { } previous)
        {
            previous.Set(false, report);
        }

        if (report)
        {
            Changed?.Invoke(on);
        }
    }

    private void ShowState()
    {
        OnLook?.Visible = isOn;
        OffLook?.Visible = !isOn;
    }

    /// <summary>A copy of a toggle still points at the original's group, and enrols here.</summary>
    protected override void OnCreate() => Group = group;
}
