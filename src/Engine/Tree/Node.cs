using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// A rectangle in the scene tree that carries components. A new node is detached and inert: its components come to life
/// when the tree is put on the stage, so a layout can wire every field first.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool visible = true;

    /// <summary>Raised once, after the destruction hooks of this node's components.</summary>
    public event Action? Destroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The children, back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch; see <see cref="IsShown"/> for the outcome.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            RefreshShown();
        }
    }

    /// <summary>On the stage, with this node and every ancestor visible.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Fades this node with everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer pass through this node and everything below it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Cuts drawing and hits below this node off at its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The names from the stage down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>The window pixels that this node's graphics and those below it could reach when last drawn.</summary>
    internal SKRectI ReachedPixels { get; set; }

    /// <summary>The last frame compared in which the node itself was faded out while it showed.</summary>
    internal long FadedOutIn { get; set; } = -1;

    /// <summary>A destroyed node tests as absent, like a null one.</summary>
    public static implicit operator bool([NotNullWhen(true)] Node? node) => node is { IsDestroyed: false };

    /// <summary>Makes an empty child in front of the others.</summary>
    public Node AddChild(string childName) => Attach(new Node(childName));

    /// <summary>Puts a node in front of the other children and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another, in front of its children.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlace">Keeps the position and scale seen on the screen instead of the local ones.</param>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        Vector2 place = ScreenPosition;
        Vector2 scale = ScreenScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPlace)
        {
            Vector2 inherited = parent.ScreenScale;
            Scale = inherited.X == 0 || inherited.Y == 0 ? Scale : scale / inherited;
            ScreenPosition = place;
        }

        RefreshShown();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On a shown node its created hook runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshActive();
        return component;
    }

    /// <summary>Destroys this node with everything below it at the end of the frame, or after a delay in seconds.</summary>
    public void Destroy(float delay = 0) => Stage.DestroyLater(this, delay);

    /// <summary>Copies this tree under a parent. References and wired events inside the tree point into the copy.</summary>
    public Node Copy(Node parent)
    {
        Node copy = TreeCopier.Copy(this);
        copy.Name = Name + "(Clone)";
        return parent.Attach(copy);
    }

    public override string ToString() => Path;

    internal static Node NewStageRoot() => new("Stage") { IsShown = true, Size = Screen.Size };

    internal Node CopyAlone() => new(Name)
    {
        Tag = Tag,
        visible = visible,
        Alpha = Alpha,
        TakesPointer = TakesPointer,
        Clips = Clips,
        Position = Position,
        Size = Size,
        Scale = Scale,
        Rotation = Rotation,
        Mirrored = Mirrored,
        Pivot = Pivot,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
    };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Visible = false;
        EndTree();
        Parent?.children.Remove(this);
    }

    private void EndTree()
    {
        foreach (Component component in components.ToArray())
        {
            component.End();
        }

        Guard.Run(Destroyed);
        Destroyed = null;
        foreach (Node child in children.ToArray())
        {
            child.EndTree();
        }

        IsDestroyed = true;
    }

    private void RefreshShown()
    {
        bool shown = visible && !IsDestroyed && Parent is { IsShown: true };
        if (shown != IsShown)
        {
            // The whole tree is marked before any hook runs, so that a hook finds the nodes below it shown.
            MarkShown(shown);
            RunHooks();
        }
    }

    private void MarkShown(bool shown)
    {
        IsShown = shown;
        foreach (Node child in children)
        {
            if (child.visible)
            {
                child.MarkShown(shown);
            }
        }
    }

    private void RunHooks()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].RefreshActive();
        }

        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (child.visible)
            {
                child.RunHooks();
            }

            if (i >= children.Count || children[i] != child)
            {
                // A hook reordered the children; starting over is safe, since hooks run only on a change.
                i = -1;
            }
        }
    }
}
