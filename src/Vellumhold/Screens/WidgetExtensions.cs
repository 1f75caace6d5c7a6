namespace Vellumhold;

/// <summary>Places, styles and wires <see cref="Widgets"/>. The methods return the widget, so they chain.</summary>
public static class WidgetExtensions
{
    extension(SceneObject widget)
    {
        public Rect Rect => widget.Get<Rect>();

        public Image Image => widget.Get<Image>();

        public Button Button => widget.Get<Button>();

        /// <summary>The widget's text, or the first one inside it.</summary>
        public Label Label => widget.FindAll<Label>().First();

        /// <summary>
        /// Puts the widget's <paramref name="anchor"/> point this far from the same point of its parent.
        /// </summary>
        public SceneObject At(float x, float y, Vector2? anchor = null)
        {
            widget.Rect.Anchor = widget.Rect.Pivot = anchor ?? Anchor.Center;
            widget.Rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        public SceneObject Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public SceneObject Inactive()
        {
            widget.IsActive = false;
            return widget;
        }

        public SceneObject Carrying(Component component) => widget.Add(component).SceneObject;

        /// <summary>Colours a text, or tints a picture.</summary>
        public SceneObject Colored(Color color)
        {
            widget.Get<Graphic>().Color = color;
            return widget;
        }

        /// <summary>Makes a text light with an ink outline, to be read over anything.</summary>
        public SceneObject Outlined(Color? color = null)
        {
            widget.Label.Outline = Widgets.Ink;
            widget.Label.Color = color ?? Widgets.Vellum;
            return widget;
        }

        /// <summary>Moves a text to a side or corner of its box.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            widget.Label.Alignment = anchor;
            return widget;
        }

        /// <summary>
        /// Dresses a button in a sprite and its "-focused" and "-pressed" twins, such as "ui/button-locked".
        /// </summary>
        public SceneObject Look(string sprite)
        {
            widget.Image.Sprite = Sprites.One(sprite);
            widget.Button.SelectedSprite = Sprites.One($"{sprite}-focused");
            widget.Button.PressedSprite = Sprites.One($"{sprite}-pressed");
            return widget;
        }

        /// <summary>
        /// Keeps the focus off a button that is shown during play, where the same keys walk and jump.
        /// </summary>
        public SceneObject TouchOnly()
        {
            widget.Button.TakesFocus = false;
            return widget;
        }

        /// <summary>Has a button sound a click and then act.</summary>
        public SceneObject OnClick(Action action) => widget.OnSilentClick(ClickSound.Before(action));

        /// <summary>For an action that chooses its own sound.</summary>
        public SceneObject OnSilentClick(Action action)
        {
            widget.Button.Clicked = action;
            return widget;
        }
    }
}
