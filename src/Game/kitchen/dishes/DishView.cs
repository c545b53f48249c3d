namespace Rivuzav.Kitchen;

/// <summary>Draws the states of the station on its node, and decides nothing. Lists of sprites go by upgrade level.</summary>
public abstract class DishView : Component
{
    /// <summary>The station's own picture.</summary>
    protected Picture OwnPicture => Node.Need<Picture>();

    protected static void Show(params ReadOnlySpan<Node?> nodes) => Switch(nodes, true);

    protected static void Hide(params ReadOnlySpan<Node?> nodes) => Switch(nodes, false);

    protected static void Show(Picture picture, Sprite sprite)
    {
        picture.Sprite = sprite;
        picture.Visible = true;
    }

    protected static void Play(Rig rig, string animation, bool loop)
    {
        rig.Visible = true;
        rig.Play(animation, loop);
    }

    private static void Switch(ReadOnlySpan<Node?> nodes, bool visible)
    {
        foreach (Node? node in nodes)
        {
            node?.Visible = visible;
        }
    }
}
