/*
 * Checks text editing in an InputField: focus, typing, caret movement, limits, the events it
 * raises and the drawn caret. The nested Fixture builds a field with a text label and a
 * placeholder, and records the values reported by OnValueChanged and OnEndEdit. Tests usually tap
 * the field to focus it, then use Type and Press, which queue input and step a frame so that the
 * field handles it. A tap at (0, 0) hits the field, which is centred on the canvas.
 */
using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Ui;

public class InputFieldTests
{
    private static readonly Font TestFont = new("test", [], new ApproximateFontMetrics());

    [Fact]
    public void Characters_the_font_cannot_draw_are_refused_and_reported()
    {
        var refused = new List<string>();
        var f = new Fixture(x =>
        {
            x.TextLabel!.Font = NoHebrewFont.Create();
            x.CharacterLimit = 10;
        });
        f.Field.OnRefused += refused.Add;
        f.Field.Interactable = true;
        f.Field.ActivateInputField();

        f.Type("Анна שלום Zoë");

        // The typed text has 13 characters and the limit is 10, yet the Latin name survives:
        // refused characters do not use up the limit. Both spaces stay.
        Assert.Equal("Анна  Zoë", f.Field.Text);
        // A run of refused characters is reported as one string, not one call for each character.
        Assert.Equal(["שלום"], refused);
    }

    private sealed class Fixture
    {
        /// <summary>
        /// Depends on UiScene running its callback during construction, since Field is used right
        /// after. The recorders are attached after setup, so changes made in setup are not in
        /// Values or Ends.
        /// </summary>
        public Fixture(Action<InputField>? setup = null)
        {
            Ui = new UiScene(s =>
            {
                var go = UiScene.Rect(s.Canvas, "NameField", Vector2.Zero, new Vector2(400, 80));
                // Clear, so the only white quad drawn is the caret; it still takes presses.
                go.AddComponent(new Image { Color = Color.Clear });
                var text = UiScene.Rect(go, "Text", Vector2.Zero, new Vector2(380, 60))
                    .AddComponent(new Label { Font = TestFont, FontSize = 40, Wrap = false, Alignment = TextAlign.Left });
                var hint = UiScene.Rect(go, "Placeholder", Vector2.Zero, new Vector2(380, 60))
                    .AddComponent(new Label { Font = TestFont, FontSize = 40, Text = "Your name" });
                Field = go.AddComponent(new InputField { TextLabel = text, Placeholder = hint });
                setup?.Invoke(Field);
            });
            Field.OnValueChanged += Values.Add;
            Field.OnEndEdit += Ends.Add;
        }

        public UiScene Ui { get; }
        public InputField Field { get; private set; } = null!;
        public List<string> Values { get; } = [];
        public List<string> Ends { get; } = [];
        public InputSystem Input => Ui.World.Input;

        /// <summary>
        /// The whole string arrives in one frame, so it leads to a single value report.
        /// </summary>
        public void Type(string text)
        {
            Input.PushText(text);
            Ui.Test.Step();
        }

        /// <summary>
        /// Gives each key a frame of its own, so every key acts on the result of the one before.
        /// </summary>
        public void Press(params Key[] keys)
        {
            foreach (var k in keys)
            {
                Input.PushKey(k);
                Ui.Test.Step();
            }
        }
    }

    [Fact]
    public void Typing_and_backspace_edit_the_text_and_enter_ends_the_edit_with_it()
    {
        var f = new Fixture();
        f.Ui.Tap(0, 0);
        Assert.True(f.Field.IsFocused);
        Assert.Same(f.Field.GameObject, f.Input.CurrentSelected);

        f.Type("Ann");
        f.Press(Key.Backspace);
        f.Type("a");
        Assert.Equal("Ana", f.Field.TextLabel!.Text);
        f.Press(Key.Enter);

        Assert.Equal(["Ana"], f.Ends);
        Assert.False(f.Field.IsFocused);
        Assert.Null(f.Input.Focus);
        // One entry per frame of input: "Ann" was typed at once, and Enter adds none because it
        // leaves the text alone.
        Assert.Equal(["Ann", "An", "Ana"], f.Values);
    }

    /// <summary>
    /// A limit of 0 means no limit. Control characters are dropped before counting: in the last
    /// case the bell is skipped and a, b and c fill the limit of 3. The extra "z" shows whether
    /// there is room left.
    /// </summary>
    [Theory]
    [InlineData(5, "abcdefgh", "abcde")]
    [InlineData(0, "abcdefgh", "abcdefgh")]
    [InlineData(3, "ab\u0007c\nd", "abc")]
    public void Typed_text_keeps_printable_characters_up_to_the_limit(int limit, string typed, string expected)
    {
        var f = new Fixture(x => x.CharacterLimit = limit);
        f.Ui.Tap(0, 0);
        f.Type(typed);
        f.Type("z");
        Assert.Equal(limit > 0 ? expected : expected + "z", f.Field.Text);
    }

    [Fact]
    public void The_limit_also_cuts_text_set_by_code()
    {
        var f = new Fixture(x => x.CharacterLimit = 4);
        f.Field.Text = "Rosalind";
        Assert.Equal("Rosa", f.Field.Text);
        // Listeners get the text after the cut, and just once.
        Assert.Equal(["Rosa"], f.Values);
    }

    [Fact]
    public void Caret_keys_move_where_characters_go_and_delete_removes_after_the_caret()
    {
        var f = new Fixture();
        f.Ui.Tap(0, 0);
        f.Type("ac");
        f.Press(Key.Left);
        f.Type("b");
        Assert.Equal("abc", f.Field.Text);
        f.Press(Key.Home);
        f.Type("x");
        f.Press(Key.End, Key.Backspace);
        Assert.Equal("xab", f.Field.Text);
        // From "xab": Home and Delete leave "ab" with the caret at 0, Right moves it to 1, and
        // Delete removes the "b" after it. The caret stays at 1, now the end of the text.
        f.Press(Key.Home, Key.Delete, Key.Right, Key.Delete);
        Assert.Equal("a", f.Field.Text);
        Assert.Equal(1, f.Field.CaretPosition);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_and_escape_restores_the_text_it_began_with()
    {
        var f = new Fixture();
        f.Ui.Tap(0, 0);
        f.Type("Mia");
        // Far outside the field's 400 by 80 rect, so the press lands elsewhere and ends the edit.
        f.Ui.Tap(0, 700);
        Assert.Equal(["Mia"], f.Ends);
        Assert.False(f.Field.IsFocused);

        f.Ui.Tap(0, 0);
        f.Type("nda");
        f.Press(Key.Escape);
        Assert.Equal("Mia", f.Field.Text);
        // Escape ends the edit too, so it is reported a second time, with the restored text.
        Assert.Equal(["Mia", "Mia"], f.Ends);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_text_is_empty()
    {
        var f = new Fixture();
        Assert.True(f.Field.Placeholder!.Enabled);
        f.Field.Text = "Zoe";
        Assert.False(f.Field.Placeholder.Enabled);
        // No frame is stepped between these changes, so the placeholder has to follow the setter
        // directly.
        f.Field.Text = "";
        Assert.True(f.Field.Placeholder.Enabled);
    }

    [Fact]
    public void A_field_that_is_not_interactable_does_not_take_the_keyboard()
    {
        var f = new Fixture(x => x.Interactable = false);
        f.Ui.Tap(0, 0);
        Assert.False(f.Field.IsFocused);
        f.Type("abc");
        Assert.Equal("", f.Field.Text);
    }

    [Fact]
    public void The_caret_blinks_after_the_last_character_while_focused()
    {
        var f = new Fixture();
        // Renders on every call, so each use sees the caret's current blink state. Text commands
        // are of another kind and are filtered out.
        List<DrawCommand> Carets() => f.Ui.Test.Render().InDrawOrder().Where(c => c.Texture == WhiteTexture.Instance && c.Kind == DrawKind.Quads).ToList();
        Assert.Empty(Carets());

        f.Ui.Tap(0, 0);
        f.Type("abc");
        var list = f.Ui.Test.Render();
        var caret = Assert.Single(list.InDrawOrder(), c => c.Texture == WhiteTexture.Instance && c.Kind == DrawKind.Quads);
        var label = f.Field.TextLabel!;
        var verts = list.Vertices.Slice(caret.VertexStart, 4).ToArray().Select(v => UiScene.Local(label, v.Position)).ToArray();
        var centreX = verts.Average(v => v.X);
        // Three characters of 0.55 em at size 40 put the caret 66 to the right of where the line
        // begins.
        Assert.Equal(label.Lines[0].X + 3 * 0.55f * 40, centreX, 2);
        // The caret is one line high: 1.25 * 40.
        Assert.Equal(50f, verts.Max(v => v.Y) - verts.Min(v => v.Y), 2);

        f.Ui.Test.RunFor(InputField.CaretBlinkSeconds);
        Assert.Empty(Carets());
        f.Ui.Test.RunFor(InputField.CaretBlinkSeconds);
        Assert.Single(Carets());
    }
}
