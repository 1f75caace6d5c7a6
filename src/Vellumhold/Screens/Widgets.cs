namespace Vellumhold;

/// <summary>
/// The pieces that screens are laid out from; import them with <c>using static</c>. Each is a dormant object in the
/// centre of its parent, to be moved and wired with <see cref="WidgetExtensions"/>. Measures are canvas pixels.
/// </summary>
public static class Widgets
{
    public const float LINE = Font.LINE_HEIGHT - 1;
    public const float BUTTON_HEIGHT = 18;

    // What the left and the right edge together take from the width of a text.
    const float RIBBON_ENDS = 14;
    const float BUTTON_RIMS = 8;

    public static readonly Color Ink = ColorPalette.Black;
    public static readonly Color FadedInk = Color.FromRgb(0x95553F);
    public static readonly Color Vellum = Color.FromRgb(0xF2DCB3);

    /// <summary>The height of a text of so many lines.</summary>
    public static float Lines(int count) => count * Font.LINE_HEIGHT - 1;

    /// <summary>The root of a screen: its script over its parts, back to front.</summary>
    public static SceneObject Screen(string name, Component script, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject(name, script).With(parts);

    /// <summary>
    /// The root of interface that belongs to a scene, or to a manager, and not to the screen manager.
    /// </summary>
    public static SceneObject Overlay(string name, int order, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject(name, new Canvas(SortingLayers.SCREENS, order)).With(parts);

    /// <summary>Fills its parent and draws nothing: parts to switch on and off together.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject(name).With(parts);

    /// <summary>An empty box, to place parts in or to leave room in a row.</summary>
    public static SceneObject Box(float width, float height, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject("Box", new Rect(0, 0, width, height)).With(parts);

    /// <summary>Stacks parts from the top down, in a box that just holds them.</summary>
    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> parts) =>
        LineUp(gap, -Vector2.UnitY, Anchor.Top, parts);

    /// <summary>Lines parts up from left to right, in a box that just holds them.</summary>
    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> parts) =>
        LineUp(gap, Vector2.UnitX, Anchor.Left, parts);

    /// <summary>The library's dark shelves, over the whole screen.</summary>
    public static SceneObject Backdrop() => new("Backdrop", new Image(Sprites.One("ui/stacks")) { BlocksInput = true });

    /// <summary>Dims whatever is behind, and keeps input from it.</summary>
    public static SceneObject Shade(float opacity = 0.6f) =>
        new("Shade", new Image { Color = Ink with { A = opacity }, BlocksInput = true });

    /// <summary>A bound page for dark text. Keep its content 8 pixels from the edge.</summary>
    public static SceneObject Panel(float width, float height, params ReadOnlySpan<SceneObject> parts) =>
        Frame("ui/panel", width, height, parts);

    /// <summary>A brass-rimmed slate for light text. Keep its content 5 pixels from the edge.</summary>
    public static SceneObject DarkPanel(float width, float height, params ReadOnlySpan<SceneObject> parts) =>
        Frame("ui/panel-dark", width, height, parts);

    /// <summary>Any sprite with a border, stretched: "ui/card", "ui/inset", "ui/inset-dark".</summary>
    public static SceneObject Frame(string sprite, float width, float height, params ReadOnlySpan<SceneObject> parts) =>
        Picture(sprite).Sized(width, height).With(parts);

    /// <summary>A sprite at its own size.</summary>
    public static SceneObject Picture(string sprite, int frame = 0) => Picture(Sprites.One(sprite, frame));

    /// <inheritdoc cref="Picture(string, int)"/>
    public static SceneObject Picture(Sprite sprite) =>
        new(sprite.Name, new Rect(0, 0, sprite.Size.X, sprite.Size.Y), new Image(sprite));

    /// <summary>So many copies of a picture, for a row that a script fills in.</summary>
    public static SceneObject[] Pictures(string sprite, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Picture(sprite))];

    /// <summary>A sprite with words drawn in it, which has a frame for each language.</summary>
    public static SceneObject Lettering(string sprite) => Picture(sprite, LocalizationManager.GameLanguage switch
    {
        SystemLanguage.Portuguese => 1,
        SystemLanguage.Spanish => 2,
        _ => 0,
    });

    /// <summary>A centred text in ink.</summary>
    public static SceneObject Text(string text, float width, float height = LINE) =>
        new("Text", new Rect(0, 0, width, height), new Label(text) { Color = Ink });

    /// <summary>A centred text in ink that follows the language.</summary>
    public static SceneObject Text(LocalizationKey key, float width, float height = LINE)
    {
        var text = Text("", width, height);
        text.Add(new LocalizedText { key = key.ToString() });
        return text;
    }

    /// <summary>A heading on a ribbon, 16 pixels high.</summary>
    public static SceneObject Title(LocalizationKey key, float width) => Ribbon(Text(key, width - RIBBON_ENDS), width);

    /// <inheritdoc cref="Title(LocalizationKey, float)"/>
    public static SceneObject Title(string text, float width) => Ribbon(Text(text, width - RIBBON_ENDS), width);

    /// <summary>A brass button with anything on its face. Tests find it by its name.</summary>
    public static SceneObject Plate(string name, float width, float height, params ReadOnlySpan<SceneObject> face)
    {
        var plate = Frame("ui/button", width, height, face).Named(name);
        plate.Add(new Button());
        return plate.Look("ui/button");
    }

    /// <summary>A button that is named after its key.</summary>
    public static SceneObject TextButton(LocalizationKey key, float width) =>
        Plate(key.ToString(), width, BUTTON_HEIGHT, Text(key, width - BUTTON_RIMS));

    /// <summary>A button whose text a script writes.</summary>
    public static SceneObject TextButton(string name, float width) =>
        Plate(name, width, BUTTON_HEIGHT, Text("", width - BUTTON_RIMS));

    public static SceneObject IconButton(string name, string icon) =>
        Plate(name, 20, BUTTON_HEIGHT, Picture(icon));

    /// <summary>The button "Back", in the top left corner.</summary>
    public static SceneObject BackButton() => IconButton("Back", "ui/back").At(3, -3, Anchor.TopLeft);

    /// <summary>A <see cref="LoadingIcon"/>, which spins for as long as it is active.</summary>
    public static SceneObject Spinner() => Picture("ui/spinner").Carrying(new LoadingIcon());

    /// <summary>
    /// A <see cref="BlackScreen"/>, for a scene that opens from black whether or not it was faded to.
    /// </summary>
    public static SceneObject BlackCover() =>
        new("BlackScreen", new Canvas(SortingLayers.FADE), new Image { Color = Ink }, new BlackScreen());

    static SceneObject Ribbon(SceneObject text, float width)
    {
        text.Label.Shadow = Color.FromRgb(0x6B1D33);
        return Frame("ui/ribbon", width, 16, text.Colored(Vellum)).Named("Title");
    }

    static SceneObject LineUp(float gap, Vector2 direction, Vector2 anchor, ReadOnlySpan<SceneObject> parts)
    {
        var along = Vector2.Abs(direction);
        var size = Vector2.Zero;
        var offset = 0f;
        foreach (var part in parts)
        {
            part.At(direction.X * offset, direction.Y * offset, anchor);
            size = Vector2.Max(size, part.Rect.Size + along * offset);
            offset += Vector2.Dot(part.Rect.Size, along) + gap;
        }

        return Box(size.X, size.Y, parts);
    }
}
