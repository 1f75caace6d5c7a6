namespace Vellumhold.Tests;

/// <summary>Keys, clicks, pauses and focus changes at random, in moods that last a while.</summary>
sealed class Masher(TestGame game, System.Random random, Action step)
{
    const int FINGERS = 2;
    const int LONGEST_MOOD = 6 * Time.TICKS_PER_SECOND;

    /// <summary>Lifting the last finger may still press a button.</summary>
    const int FRAMES_TO_SETTLE = 10;

    static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    /// <summary>The answers that keep a level going, without which few visits would last ten seconds.</summary>
    static readonly string[] WaysToPlayOn = ["Revive", "Cancel"];

    Gamepad Gamepad => game.Run.Input.Gamepad!;

    public void Play(int frames)
    {
        Action[] playful = [Advance, Advance, Roam, Roam, Roam, Interrupt, () => { }];
        Action[] wild = [PressKeys, Click, Flail];
        while (frames > 0)
        {
            // The wild moods soon leave a level, and the playful ones get nowhere in a menu.
            var mood = Pick(Chance(Player.Instance is { WinDungeon: false } ? 0.12 : 0.8) ? wild : playful);
            for (var left = random.Next(LONGEST_MOOD); left > 0 && frames > 0; left--, frames--)
            {
                mood();
                step();
            }

            if (Chance(0.7))
                LetGo();
        }

        LetGo();
        for (var frame = 0; frame < FRAMES_TO_SETTLE; frame++)
            step();
    }

    void Advance()
    {
        game.Release(Pad.Left).Hold(Pad.Right);
        JumpAndShoot();
    }

    void Roam()
    {
        if (Chance(0.04))
            game.Release(Pad.Left).Release(Pad.Right).Hold(Chance(0.5) ? Pad.Left : Pad.Right);
        JumpAndShoot();
    }

    /// <summary>Pauses and resumes so often that a pause meets whatever else happens.</summary>
    void Interrupt()
    {
        if (Chance(0.3))
            Tap(GamepadButton.East);
        if (Chance(0.03))
            LeaveAndReturn();
        Advance();
    }

    void JumpAndShoot()
    {
        if (GameManager.GameIsPaused && Chance(0.1) && Pick(WaysToPlayOn) is var answer && game.Shows(answer))
            Tap(game.CenterOf(answer));
        else if (Chance(GameManager.GameIsPaused ? 0.005 : 0.05))
            Tap(GamepadButton.South);
        if (Chance(0.01))
            Tap(GamepadButton.West);
    }

    void PressKeys()
    {
        if (Chance(0.2))
            Set(Pick(Buttons), Chance(0.5));
        if (Chance(0.05))
            Tap(GamepadButton.South);
        if (Chance(0.02))
            Gamepad.Stick.Value = 2 * Fractions() - Vector2.One;
    }

    void Click()
    {
        if (Chance(0.15))
            MoveFinger();
    }

    /// <summary>Several things in every frame, as two hands can do only by accident.</summary>
    void Flail()
    {
        MoveFinger();
        MoveFinger();
        Tap(Pick(Buttons));
        if (Chance(0.2))
            Tap(GamepadButton.South);
        if (Chance(0.05))
            LeaveAndReturn();

        // The end of a piece is the one thing that a real sound device adds.
        if (Chance(0.01))
            game.Audio.Music.EndPlaying();
    }

    void MoveFinger()
    {
        var finger = random.Next(FINGERS);
        if (Chance(0.5))
            game.Run.Input.EndTouch(finger);
        else if (Chance(0.8) && game.Controls is [_, ..] controls)
            game.Run.Input.SetTouch(finger, Pick(controls));
        else
            game.Run.Input.SetTouch(finger, (1.2f * Fractions() - new Vector2(0.1f)) * DrawList.CanvasSize);
    }

    /// <summary>As the window does, lets go of everything and plays no frame until it is in front again.</summary>
    void LeaveAndReturn()
    {
        LetGo();
        game.Run.SetFocus(false);
        game.Run.SetFocus(true);
    }

    void LetGo()
    {
        foreach (var button in Buttons)
            Set(button, false);
        for (var finger = 0; finger < FINGERS; finger++)
            game.Run.Input.EndTouch(finger);
        Gamepad.Stick.Value = Vector2.Zero;
    }

    void Tap(Vector2 point)
    {
        game.Run.Input.SetTouch(FINGERS, point);
        game.Run.Input.EndTouch(FINGERS);
    }

    void Tap(GamepadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    void Set(GamepadButton button, bool down)
    {
        Gamepad[button].Set(down);
        if (button == GamepadButton.East)
            game.Run.Input.Cancel.Set(down);
    }

    bool Chance(double share) => random.NextDouble() < share;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    Vector2 Fractions() => new(random.NextSingle(), random.NextSingle());
}
