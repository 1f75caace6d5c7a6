using static Vellumhold.Widgets;

namespace Vellumhold;

/// <summary>The four looks that all fullscreen messages and loading screens share: a page before the shelves.</summary>
static class MessageLayouts
{
    const float PAGE_WIDTH = 208;
    const float BUTTON_WIDTH = 64;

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

    public static SceneObject WithTwoButtons()
    {
        var (backdrop, text) = (Backdrop(), MessageText());
        var (confirm, cancel) = (TextButton("Confirm", BUTTON_WIDTH), TextButton("Cancel", BUTTON_WIDTH));
        var script = new FullscreenMessageWithTwoButtonsTemplate(
            backdrop.Image, text.Label, confirm.Button, confirm.Label, cancel.Button, cancel.Label);
        return Screen("Message", script, backdrop, Page(text, Row(12, confirm, cancel)));
    }

    public static SceneObject Loading()
    {
        var (backdrop, text, spinner) = (Backdrop(), Text("", 136), Picture("ui/spinner"));
        var page = Panel(160, 56, Column(6, spinner, text));
        var script = new LoadingScreenTemplate(backdrop.Image, text.Label, page, spinner.Rect);
        return Screen("Message", script, backdrop, page);
    }

    static SceneObject MessageText() => Text("", PAGE_WIDTH - 24, Lines(4));

    static SceneObject Page(SceneObject text, SceneObject buttons) =>
        Panel(PAGE_WIDTH, 88, Column(3, text, Picture("ui/rule"), buttons));
}
