/*
 * Exercises the widgets one by one in a running game: focus and clicks, text layout and colour,
 * drawing, the spinner and the black cover. xUnit builds a new instance for each case, so each
 * case has its own game and its own list of clicks, and Dispose ends that game. Parts go on screen
 * through Show, and buttons made by Key write their name into the list when clicked. A test then
 * drives the game by key presses, touches or steps and compares the clicks, the focus or the quads
 * that were drawn.
 */
using static Vellumhold.Widgets;

namespace Vellumhold.Tests;

public sealed class InterfaceToolkitTests : IDisposable
{
    readonly TestGame game = TestGame.At("Starting");
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first press only brings the focus to "1", and the next Left finds nothing further that
    /// way and leaves it there. From "6", Left lands on "4" because "5" is touch-only and takes no
    /// key focus. The last Down leaves the column for "Corner", which belongs to another overlay.
    /// </summary>
    [Fact]
    public void The_focus_moves_to_the_nearest_button_in_each_direction_even_while_paused()
    {
        Show(Column(4, Row(4, Key("1"), Key("2"), Key("3")), Row(4, Key("4"), Key("5").TouchOnly(), Key("6"))));
        Show(Key("Corner").At(0, 0, Anchor.BottomRight));
        // With the clock stopped, the moves below can't depend on scaled time.
        Time.Scale = 0;

        Pad[] way = [Pad.Up, Pad.Left, Pad.Right, Pad.Right, Pad.Down, Pad.Left, Pad.Up, Pad.Down, Pad.Down];
        var visited = way.Select(direction => game.Press(direction).Focused).ToArray();
        game.Press(Pad.Jump);

        Assert.Equal("1 1 2 3 6 4 1 4 Corner", string.Join(' ', visited));
        Assert.Equal(["Corner"], clicks);
    }

    [Fact]
    public void A_click_needs_both_ends_on_the_button_and_the_keys_go_on_from_it()
    {
        Show(Row(4, Key("A"), Key("B"), Key("C")));

        // A touch that begins on A and is lifted on B counts for neither, so nothing is recorded
        // here.
        game.Touch("A").Touch("B").Lift();
        // The touch near the canvas corner hits no button and must not take the keys' starting
        // point away: Right still goes from B to C.
        game.Click("B").Touch(Vector2.One).Lift();
        game.Press(Pad.Right).Press(Pad.Jump);

        Assert.Equal(["B", "C"], clicks);
    }

    [Fact]
    public void A_shade_keeps_touches_and_keys_from_what_it_covers_until_it_goes()
    {
        Show(Key("Under").At(-40, 0));
        game.Press(Pad.Down);
        var window = Show(Shade(), Key("Over").At(40, 0));

        // Under held the focus when the shade came, yet neither Jump nor the click reaches it. The
        // second Left has only Under to go to, so the focus stays on Over and Jump records "Over".
        game.Press(Pad.Jump).Click("Under").Press(Pad.Left).Press(Pad.Left).Press(Pad.Jump);
        window.Destroy();
        // No direction is pressed after the window has gone, so this works only if the focus
        // returns to Under by itself.
        game.Press(Pad.Jump);

        Assert.Equal(["Over", "Under"], clicks);
    }

    [Fact]
    public void Text_wraps_between_words_and_takes_the_colours_of_its_tags()
    {
        // Seven glyphs are drawn, as spaces give no quad: a, b, c, d, <, e, >. Closing the inner
        // tag returns to red rather than to the label's own colour, and <e>, being no known tag,
        // is written out as text.
        Show(Text("a <color=#FF0000>b<color='#00ff00'>c</color>d</color> <e>", 16, Lines(3)).Aligned(Anchor.TopLeft));

        var list = new DrawList();
        game.Run.Draw(list);
        var glyphs = list.Quads.ToArray();

        Color red = new(1, 0, 0), green = new(0, 1, 0);
        Assert.Equal([Ink, red, green, red, Ink, Ink, Ink], glyphs.Select(glyph => glyph.Color));
        // Glyphs that share the first one's X start a line. Indices 0, 1 and 4 mean the lines "a",
        // "bcd" and "<e>".
        Assert.Equal([0, 1, 4], Enumerable.Range(0, 7).Where(i => glyphs[i].Corner.X == glyphs[0].Corner.X));
        Assert.All(glyphs, glyph => Assert.Equal(Vector2.Round(glyph.Corner), glyph.Corner));
    }

    [Fact]
    public void A_text_that_cuts_its_long_lines_ends_them_in_an_ellipsis_and_wraps_none()
    {
        var green = new Color(0, 1, 0);
        // The ellipsis is drawn alone first to learn its place in the font picture. Green keeps it
        // apart from the glyphs of the second text, since both stay on screen.
        Show(Text("…", 10).Colored(green));
        var ellipsis = Glyphs().Single(glyph => glyph.Color == green).Source;
        var text = Text("Wick the Wanderer\n<color=#FF0000>01:23.45</color>", 40, Lines(2));
        text.Label.CutsLongLines = true;
        Show(text);

        var cut = Glyphs().Where(glyph => glyph.Color == Ink).ToArray();
        Assert.Equal(ellipsis, cut[^1].Source);
        // The name has 17 characters, two of them spaces, so uncut it would draw 15 glyphs. At
        // most 14 including the ellipsis means that at least two letters have gone.
        Assert.InRange(cut.Length, 4, "Wick the Wanderer".Length - 3);
        // The time on the second line is short enough to keep its eight characters, so each line
        // is cut on its own.
        Assert.Equal(8, Glyphs().Count(glyph => glyph.Color == new Color(1, 0, 0)));
        Assert.False(text.Label.Overflows);

        Quad[] Glyphs()
        {
            var list = new DrawList();
            game.Run.Draw(list);
            return list.Quads.ToArray();
        }
    }

    [Theory]
    [InlineData("one two three four five six seven eight", "overflows")]
    [InlineData("Supercalifragilisticexpialidocious", "overflows")]
    [InlineData("Ж", "font lacks")]
    [InlineData("MenuPlay", "name of a key")]
    public void A_text_that_cannot_be_read_is_an_error_in_any_test(string text, string complaint)
    {
        Show(Text(text, 100));
        // The text stands for many frames, yet Assert.Single wants exactly one error, so a
        // complaint must not be repeated on each draw.
        game.Wait(0.2f);

        Assert.Contains(complaint, Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void The_font_writes_all_of_ASCII_and_all_three_languages()
    {
        // ReadLines drops the line breaks, so the font isn't asked for them. The 95 codes from the
        // space on are the printable ASCII characters, 32 to 126.
        var texts = Directory.GetFiles(TestGame.Content.PathOf("Localization")).SelectMany(File.ReadLines);
        var ascii = Enumerable.Range(' ', 95).Select(code => (char)code);

        Assert.All(string.Concat(texts).Union(ascii), character => Assert.True(Font.Default.CanWrite(character)));
    }

    [Fact]
    public void Drawing_a_screen_again_allocates_nothing()
    {
        Show(Backdrop(), Panel(100, 60, TextButton(LocalizationKey.MenuPlay, 60)));
        var list = new DrawList();
        // The first draw pays for what is built once, such as the growth of the list. The same
        // list has to be used again below, or its own buffers would count as allocations.
        game.Press(Pad.Down).Run.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run.Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_spinner_turns_on_the_spot_at_one_speed_however_often_it_is_shown()
    {
        var spinner = Spinner().At(4, -4, Anchor.TopLeft);
        var screen = Show(spinner);
        // Showing the icon again, directly or by switching its screen off and on, must not add a
        // second turn on top of the first. Ten steps then give 60 degrees, 6 for each step.
        spinner.Get<LoadingIcon>().Show();
        screen.IsActive = false;
        screen.IsActive = true;
        spinner.Get<LoadingIcon>().Show();

        var angle = spinner.Transform.Rotation;
        game.Step(10);

        Assert.Equal(angle - 60, spinner.Transform.Rotation, 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(12), Rect.OnCanvas(spinner).Center), 0.01f);
    }

    [Fact]
    public void A_black_cover_lifts_in_half_a_second_and_can_come_down_again()
    {
        var cover = BlackCover().Spawn();
        // Until returns the number of steps it took. At 60 steps a second, 30 is half a second,
        // with two to spare.
        Assert.InRange(game.Until(() => !cover.IsActive), 30, 32);

        BlackScreen.FadeOut();
        game.Wait(1);

        Assert.True(cover.IsActive);
        Assert.Equal(1, cover.Image.Color.A);
    }

    /// <summary>
    /// Each call spawns an overlay of its own with the same arguments. The one shown later lies
    /// over the earlier one, and the shade test relies on that.
    /// </summary>
    static SceneObject Show(params SceneObject[] parts) => Overlay("Test", 0, parts).Spawn();

    SceneObject Key(string name) => TextButton(name, 30).OnClick(() => clicks.Add(name));
}
