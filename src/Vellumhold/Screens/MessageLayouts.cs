/*
 * Builds message pages without their words: a backdrop and a panel whose empty labels, buttons and
 * images go to a template script through its constructor. The layouts differ in their buttons, in
 * the extra room for a folder path, and in the spinner of the loading page. MessageText and the
 * local Page keep the ordinary ones the same size.
 */
using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The four looks that all fullscreen messages and loading screens share: a page before the shelves.</summary>
static class MessageLayouts
{
    /// <summary>
    /// The text is 24 narrower than its page, so 208 leaves 184 for the words.
    /// </summary>
    const float PAGE_WIDTH = 208;
    const float BUTTON_WIDTH = 64;

    // A path's line of at most 48 letters, with room to spare for wide ones.
    const float FOLDER_PAGE_WIDTH = 248;

    public static SceneObject Plain()
    {
        var (backdrop, text) = (Backdrop(), MessageText());
        var script = new FullscreenMessageTemplate(backdrop.Image, text.Label);
        return Screen("Message", script, backdrop, Panel(PAGE_WIDTH, 64, text));
    }

    public static SceneObject WithOneButton()
    {
        var (backdrop, text) = (Backdrop(), MessageText());
        var confirm = TextButton("Confirm", BUTTON_WIDTH);
        var script = new FullscreenMessageWithOneButtonTemplate(
            backdrop.Image, text.Label, confirm.Button, confirm.Label);
        return Screen("Message", script, backdrop, Page(text, confirm));
    }

    /// <summary>A one-button message that also names a folder: wide enough for a path's line, and four lines taller.</summary>
    public static SceneObject WithOneButtonAndAFolder()
    {
        var (backdrop, text) = (Backdrop(), Text("", FOLDER_PAGE_WIDTH - 24, Lines(8)));
        var confirm = TextButton("Confirm", BUTTON_WIDTH);
        var script = new FullscreenMessageWithOneButtonTemplate(
            backdrop.Image, text.Label, confirm.Button, confirm.Label);
        // The ordinary button page is 88 high for four lines of text, so Lines(4) + 1 is added for
        // the other four. The panel is put together here because Page is tied to the narrower
        // width.
        return Screen("Message", script, backdrop,
            Panel(FOLDER_PAGE_WIDTH, 88 + Lines(4) + 1, Column(3, text, Picture("ui/rule"), confirm)));
    }

    public static SceneObject WithTwoButtons()
    {
        var (backdrop, text) = (Backdrop(), MessageText());
        var (confirm, cancel) = (TextButton("Confirm", BUTTON_WIDTH), TextButton("Cancel", BUTTON_WIDTH));
        var script = new FullscreenMessageWithTwoButtonsTemplate(
            backdrop.Image, text.Label, confirm.Button, confirm.Label, cancel.Button, cancel.Label);
        // Two buttons of 64 and the gap of 12 take 140, which fits within the text's 184.
        return Screen("Message", script, backdrop, Page(text, Row(12, confirm, cancel)));
    }

    public static SceneObject Loading()
    {
        var (backdrop, text, spinner) = (Backdrop(), Text("", 136), Picture("ui/spinner"));
        var page = Panel(160, 56, Column(6, spinner, text));
        // Besides the backdrop and the label, this script takes the page itself and the spinner's
        // rectangle, so both are kept in variables.
        var script = new LoadingScreenTemplate(backdrop.Image, text.Label, page, spinner.Rect);
        return Screen("Message", script, backdrop, page);
    }

    static SceneObject MessageText() => Text("", PAGE_WIDTH - 24, Lines(4));

    static SceneObject Page(SceneObject text, SceneObject buttons) =>
        Panel(PAGE_WIDTH, 88, Column(3, text, Picture("ui/rule"), buttons));
}
