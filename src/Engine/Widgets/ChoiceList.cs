/*
 * Builds the drop-down as a node tree when Open is called: a cover as large as the screen, whose
 * button closes the box, and on it the list with a clipped view and one row per option. The box
 * keeps the returned cover and destroys it on Close. A click on a row goes back through the box,
 * which closes the list and takes the new value.
 */
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>The open list of a <see cref="ChoiceBox"/>. It lies over the whole stage, so nothing clips it.</summary>
internal sealed class ChoiceList(ChoiceBox box) : Graphic
{
    private const int MostRows = 8;
    private const float RowEms = 1.8f;
    private const float Padding = 6;
    private const float Corner = 12;
    private const float Border = 3;

    private float RowHeight => box.Caption.Size * RowEms;

    public static Node Open(ChoiceBox box)
    {
        Node cover = Stage.Keep(new Node("Choices") { Size = Screen.Size }, int.MaxValue);
        cover.Add<HitArea>();
        cover.Add<Button>().Clicked += box.Close;
        cover.AddChild("List").Add(new ChoiceList(box) { Color = box.ListColor }).Build();
        return cover;
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Canvas.DrawRoundRect(painter.Rect, Corner, Corner, painter.Ink(Color));
        painter.Canvas.DrawRoundRect(painter.Rect, Corner, Corner, painter.Ink(box.Caption.Color, Border));
    }

    private void Build()
    {
        // Comes first because the view and rows take their sizes from the node size set here.
        Place();
        Node view = Node.AddChild("View");
        view.Size = Node.Size - new Vector2(2 * Padding);
        view.Clips = true;
        Node rows = view.AddChild("Rows");
        rows.AnchorMin = rows.AnchorMax = rows.Pivot = Anchor.Top;
        rows.Size = new Vector2(view.Size.X, box.Options.Count * RowHeight);
        for (int i = 0; i < box.Options.Count; i++)
        {
            AddRow(rows, i);
        }

        // Rows are added in option order, so the box's value also indexes the children. At least
        // one option must exist, which the box checks before it opens the list.
        view.Add(new ScrollView { Content = rows }).Reveal(rows.Children[box.Value]);
    }

    // Below the box, or above it where there is more room. A list that scrolls ends on half a row to show that it does.
    private void Place()
    {
        Area anchor = box.Node.ScreenRect;
        (float below, float above) = (anchor.Min.Y - Screen.Rect.Min.Y, Screen.Rect.Max.Y - anchor.Max.Y);
        // With 20 options and a caption size of 20, a row is 36 high and the list 8.5 * 36 + 12 =
        // 318. It drops if 324 units are free below, or if below has no less room than above; the
        // height is then cut to the room on that side.
        float height = (Math.Min(box.Options.Count, MostRows + 0.5f) * RowHeight) + (2 * Padding);
        bool drops = below >= height + Padding || below >= above;
        Node.Size = new Vector2(anchor.Width, Math.Min(height, (drops ? below : above) - Padding));
        Node.Pivot = drops ? Anchor.Top : Anchor.Bottom;
        Node.Position = anchor.Center with { Y = drops ? anchor.Min.Y - Border : anchor.Max.Y + Border };
    }

    private void AddRow(Node rows, int index)
    {
        Node row = rows.AddChild($"Option{index}");
        row.AnchorMin = row.AnchorMax = row.Pivot = Anchor.Top;
        row.Size = new Vector2(rows.Size.X, RowHeight);
        row.Y = -index * RowHeight;
        Label style = box.Caption;
        row.Add(new Highlight(index == box.Value) { Color = style.Color });
        row.Add<Button>().Clicked += () =>
        {
            // Closing first means that handlers of the box's Changed event already find the list
            // gone.
            box.Close();
            box.Value = index;
        };

        Node text = row.AddChild("Text");
        text.Size = row.Size - new Vector2(3 * Padding, 0);
        text.Add(new Label
        {
            Text = box.Options[index],
            Size = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Align = style.Align,
        });
    }

    /// <summary>Tints the chosen row, and the one under the pointer.</summary>
    private sealed class Highlight(bool chosen) : Graphic, IHoverHandler
    {
        private const float ChosenAlpha = 0.18f;
        private const float HoverAlpha = 0.08f;

        private bool hovered;

        public void OnEnter(PointerEvent pointer) => hovered = true;

        public void OnExit(PointerEvent pointer) => hovered = false;

        protected internal override void Draw(Painter painter)
        {
            // The two shares add up, so the chosen row gets 0.26 under the pointer, and a row that
            // is neither gets 0.
            SKPaint tint = painter.Ink(Color.WithAlpha((chosen ? ChosenAlpha : 0) + (hovered ? HoverAlpha : 0)));
            painter.Canvas.DrawRoundRect(painter.Rect, Corner - Padding, Corner - Padding, tint);
        }
    }
}
