/*
 * Checks a text field from the outside: clicks give it the keyboard, reported keys and text edit
 * it, and its text and events are compared. Keyboard reports are followed by a Frame before the
 * result is read, which Type does by itself. The field is 200 wide with a padding of 10, so its
 * text starts at x = -90. Keyboard.TextArea is shared by all fields and must be null once none is
 * being edited.
 */
namespace Rivuzav.Engine.Tests;

public sealed class TextFieldTests : TextStage
{
    private readonly TextField field;

    public TextFieldTests() => field = TextField.AddTo(Box(200, 50), new Vector2(10, 4));

    /// <summary>
    /// Each script starts with the caret behind "red fox". A step that names a key presses it, with
    /// ^ for Control and + for Shift; any other step is typed. "+Left +Left ^X Home ^V" selects
    /// "ox", cuts it and pastes it in front: "oxred f". The accented letter and the emoji each
    /// count as one character for the caret, though both take two chars.
    /// </summary>
    [Theory]
    [InlineData("Left Backspace", "red fx")]
    [InlineData("Home Delete Right X!", "eX!d fox")]
    [InlineData("^Backspace", "red ")]
    [InlineData("+Left +Left ^X Home ^V", "oxred f")]
    [InlineData("^A ^C Right ^V", "red foxred fox")]
    [InlineData("+Home Left Backspace End Delete", "red fox")]
    [InlineData("e\u0301😀 Backspace Left Delete", "red fox")]
    [InlineData("Escape more", "red fox")]
    public void Keys_edit_the_text(string script, string expected)
    {
        Click(Vector2.Zero);
        Type("red fox");
        foreach (string step in script.Split(' '))
        {
            // A lone "X" would count as the key, so typed text must not match a key's name; "X!"
            // does not.
            if (Enum.TryParse(step.TrimStart('^', '+'), out Key key))
            {
                Keyboard.ReportKey(new KeyStroke(key, Shift: step[0] == '+', Control: step[0] == '^'));
            }
            else
            {
                Keyboard.ReportText(step);
            }
        }

        Frame();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        field.Text = "red fox";
        // In the padding left of the text, so the caret goes to the very start.
        Click(new Vector2(-95, 0));
        Type("a ");
        Assert.Equal("a red fox", field.Text);

        Click(new Vector2(-50, 0));
        // The second click at the same place selects the word "red", which the typing then
        // replaces.
        Click(new Vector2(-50, 0));
        Type("sly");
        Assert.Equal("a sly fox", field.Text);

        // From the end of the text to far outside the field, which selects it all.
        Drag(new Vector2(90, 0), new Vector2(-300, 0));
        Type("hen");
        Assert.Equal("hen", field.Text);
    }

    [Fact]
    public void Pasted_text_is_cleaned_and_cut_between_characters()
    {
        (field.MaxLength, field.Accepts) = (5, c => c != '#');
        Click(Vector2.Zero);
        // The line break becomes one space, # is refused and the null character is dropped,
        // leaving "a bc" with 4 chars. The emoji needs two more and the limit is 5, so it is left
        // out whole rather than halved.
        Keyboard.WriteClipboard("a\r\n#b\0c😀");
        Keyboard.ReportKey(new KeyStroke(Key.V, Control: true));
        Frame();

        Assert.Equal("a bc", field.Text);
    }

    [Fact]
    public void Unfinished_input_shows_but_does_not_count()
    {
        Click(Vector2.Zero);
        Keyboard.ReportComposition("ni");
        // While a composition is open, Enter must not end the edit; the field stays focused and
        // its text empty.
        Keyboard.ReportKey(new KeyStroke(Key.Enter));
        Frame();
        Assert.Equal(("", "ni", true, false), (field.Text, field.Label.Text, field.IsFocused, field.Placeholder.Visible));

        Type("你");
        Assert.Equal(("你", "你"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void The_edit_ends_before_a_button_hears_its_click()
    {
        var events = new List<string>();
        field.Changed += text => events.Add($"changed {text}");
        field.EditEnded += text => events.Add($"ended {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        Node save = Box(50, 50, y: 100);
        save.Add<HitArea>();
        save.Add<Button>().Clicked += () => events.Add("saved");

        Click(Vector2.Zero);
        Type("7");
        // Pressing elsewhere ends the edit first, so a button that saves already finds the final
        // text. The second edit changes nothing and so reports no change, but still ends and
        // submits.
        Click(save.Position);
        Click(Vector2.Zero);
        Keyboard.ReportKey(new KeyStroke(Key.Enter));
        Frame();

        Assert.Equal(["changed 7", "ended 7", "saved", "ended 7", "submitted 7"], events);
        Assert.Null(Keyboard.TextArea);
    }

    [Theory]
    [InlineData("long words ", false)]
    [InlineData("long words ", true)]
    [InlineData("كلمات ", false)]
    public void The_caret_stays_in_view(string words, bool wrap)
    {
        field.Label.Wrap = wrap;
        Click(Vector2.Zero);
        Type(string.Concat(Enumerable.Repeat(words, 9)));
        Draw();

        SkiaSharp.SKRect caret = field.Label.Layout.CaretAt(field.Text.Length);
        Area text = field.Label.Node.ScreenRect;
        // The layout counts y downwards from the top of the label and the stage counts upwards,
        // hence the subtraction from Max.Y.
        Assert.True(field.Node.ScreenRect.Contains(new Vector2(text.Min.X + caret.Left, text.Max.Y - caret.MidY)));
    }

    [Fact]
    public void A_copy_has_its_own_text_and_a_hidden_field_lets_go_of_the_keyboard()
    {
        TextField copy = field.Node.Copy(Stage.Root).Need<TextField>();
        // The copy lies in front of the field at the same place, so it takes the click.
        Click(Vector2.Zero);
        Type("mine");
        copy.Visible = false;
        Type("lost");

        Assert.Equal(("", "mine", "mine"), (field.Text, copy.Text, copy.Label.Text));
        Assert.Null(Keyboard.TextArea);
    }

    private static void Type(string text)
    {
        Keyboard.ReportText(text);
        Frame();
    }
}
