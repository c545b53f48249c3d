/*
 * Adds a round medal to a column, with a star at level 0 and a number elsewhere, and swaps its
 * sprite between locked and open.
 */
namespace Rivuzav.Shop;

/// <summary>The medal that carries a pass level's number.</summary>
public sealed class Jiangpai : Component
{
    public const int Locked = 0;
    public const int Open = 1;

    /// <summary>
    /// The order follows the constants: Locked is index 0 and Open is index 1.
    /// </summary>
    private readonly Sprite[] paiSps = [Art.Piece("round", Accent.Grey), Art.Piece("round", Accent.Green)];

    public void SetJp(int index) => Node.Need<Picture>().Sprite = paiSps[index];

    internal static Jiangpai AddTo(Node column, int level)
    {
        // The medal has no sprite until SetJp is first called.
        Node medal = column.Picture("Medal", (Sprite?)null, 58, 58).Node;
        Component face = level == 0 ? medal.Icon("star", 36) : medal.Label("Level", TextStyle.Outline(25), 48, text: $"{level}");
        face.At(0, 3);
        return medal.Add<Jiangpai>();
    }
}
