namespace Vellumhold;

/// <summary>Lays a colour over the screen and fades it in real time, through pauses and scene loads.</summary>
public sealed class FlashManager : IndestructibleManager<FlashManager>
{
    const float SEMI_TRANSPARENT = 0.5f;

    Image image = null!;

    public static Color Black => ColorPalette.Black;
    public static Color SemiTransparentBlack => Color.Black with { A = SEMI_TRANSPARENT };
    public static Color White => ColorPalette.White;
    public static Color SemiTransparentWhite => White with { A = SEMI_TRANSPARENT };
    public static Color Red => ColorPalette.Red;
    public static Color SemiTransparentRed => Red with { A = SEMI_TRANSPARENT };

    /// <summary>Replaces any flash in progress.</summary>
    /// <param name="duration">Of each of the <paramref name="count"/> fades, in seconds.</param>
    public static void ShowFlash(Color color, float duration, int count) => ShowFlash([color], duration, count);

    /// <summary>Fades each colour in turn, <paramref name="count"/> times over.</summary>
    public static void ShowFlash(Color[] colors, float duration, int count)
    {
        Instance?.StopAllRoutines();
        Instance?.StartRoutine(Instance.Flash(colors, duration, count));
    }

    public static void HideFlash() => Instance?.image.Enabled = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        image = Get<Image>();
        HideFlash();
        IsReady = true;
    }

    IEnumerator<Wait> Flash(Color[] colors, float duration, int count)
    {
        image.Enabled = true;
        for (var pass = 0; pass < count; pass++)
        {
            foreach (var color in colors)
            {
                image.Color = color;
                while (image.Color.A > 0)
                {
                    image.Color = color with { A = MathF.Max(0, image.Color.A - color.A / duration * Time.TICK) };
                    yield return Wait.NextFrame;
                }
            }
        }

        HideFlash();
    }
}
