namespace Brastell.Playtest;

/// <summary>
/// Plays at random: taps, presses whatever button is in sight, drags, keys, turns and minimises the window, lets the
/// phone's services fail, and kills or restarts the game. Every so often it walks home to see that it still can.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>Game seconds between two walks home, besides those that chance brings.</summary>
    private const double HomeEvery = 180;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (960, 540), (720, 1280), (1080, 1920), (540, 960)];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key > Key.MouseMiddle)];

    private readonly Random dice = new(seed);
    private readonly List<string> softLockStates = [];
    private double nextWalkHome = HomeEvery;

    public Ledger Ledger { get; } = new();

    public int Actions { get; private set; }

    public int SoftLocks => softLockStates.Count;

    public IReadOnlyList<string> SoftLockStates => softLockStates;

    /// <summary>Plays until so many seconds of game time have passed, and ends at the lobby if it can.</summary>
    public void Play(double seconds)
    {
        Ledger.Check();
        while (game.GameSeconds < seconds)
        {
            Act();
            Actions++;
            if (App.QuitRequested)
                game.Restart();
            Ledger.Check();
            if (game.GameSeconds >= nextWalkHome)
                WalkHome();
        }
        WalkHome();
    }

    private void Act()
    {
        var roll = dice.Next(1000);
        if (roll < 300)
            game.Click(AnyPoint());
        else if (roll < 540)
            PressSomething();
        else if (roll < 580)
            Hammer();
        else if (roll < 640)
            game.Drag(AnyPoint(), AnyPoint());
        else if (roll < 680)
            CarrySomething();
        else if (roll < 720)
            Fly();
        else if (roll < 750)
            Battle();
        else if (roll < 830)
            PressKey();
        else if (roll < 900)
            game.Seconds((float)(0.5 + dice.NextDouble() * 4.5));
        else if (roll < 925)
            game.Scroll(dice.Next(-3, 4));
        else if (roll < 945)
            game.Resize(Sizes[dice.Next(Sizes.Length)].Width, Sizes[dice.Next(Sizes.Length)].Height);
        else if (roll < 965)
            game.Minimise();
        else if (roll < 985)
            Unsettle();
        else if (roll < 993)
            game.Restart(crash: dice.Next(2) == 0);
        else if (roll < 997)
            HeadForBattle();
        else
            WalkHome();
    }

    private Vector2 AnyPoint() => new((float)dice.NextDouble() * Screen.Size.X, (float)dice.NextDouble() * Screen.Size.Y);

    /// <summary>Presses one of the buttons, toggles and slots in sight, as a curious player would.</summary>
    private void PressSomething()
    {
        var points = ControlPoints();
        if (points.Count == 0)
            game.Frames();
        else
            game.Click(points[dice.Next(points.Count)]);
    }

    /// <summary>Presses one button again and again as fast as a finger can, as an impatient player does with a slow one.</summary>
    private void Hammer()
    {
        if (ControlPoints() is not { Count: > 0 } points)
            return;
        var point = points[dice.Next(points.Count)];
        for (var taps = dice.Next(2, 6); taps > 0; taps--)
            game.Click(point);
    }

    /// <summary>Drags one thing in sight onto another: a card onto a slot, a slot onto a button.</summary>
    private void CarrySomething()
    {
        if (ControlPoints() is not { Count: > 1 } points)
            return;
        game.Drag(points[dice.Next(points.Count)], points[dice.Next(points.Count)]);
    }

    private static List<Vector2> ControlPoints() =>
        [.. Scenes.FindComponents<Widget>().Where(widget => widget.Node.Get<IPressListener>() is not null).Select(widget => GameDriver.PressPoint(widget.Node)).OfType<Vector2>()];

    /// <summary>Holds a finger down and moves it about for a second or two, which flies the ship in a battle.</summary>
    private void Fly()
    {
        var at = AnyPoint();
        game.MoveTo(at);
        game.Hold(Key.MouseLeft);
        for (var frame = dice.Next(30, 150); frame > 0; frame--)
        {
            at += new Vector2(dice.Next(-12, 13), dice.Next(-12, 13));
            game.MoveTo(at);
        }
        game.Release(Key.MouseLeft);
    }

    /// <summary>Goes from the lobby over the stage map into a battle, as far as the game lets it.</summary>
    private void HeadForBattle()
    {
        // A locked ship cannot fly: a player would turn back to one they own.
        for (var turns = 0; turns < 12 && WayHome.AtLobby && !GameDriver.CanPress("Missions") && TryPress("Previous ship"); turns++)
            game.Seconds(0.5f);
        foreach (var button in (string[])["Missions", "Go", "Choose buffs", "Launch"])
        {
            if (!TryPress(button))
                return;
        }
    }

    /// <summary>Flies for a while as a player who means it, if a battle is on.</summary>
    private void Battle()
    {
        if (QV_GameController.instance is { playerT: not null })
            game.Fly(new Pilot(), dice.Next(10, 60));
        else
            HeadForBattle();
    }

    private bool TryPress(string name)
    {
        if (!game.TryWaitUntil(() => GameDriver.CanPress(name), 3f) || GameDriver.FindPressable(name) is not { } node || GameDriver.PressPoint(node) is not { } point)
            return false;
        game.Click(point);
        game.Seconds(0.5f);
        return true;
    }

    private void PressKey()
    {
        var roll = dice.Next(10);
        if (roll < 5)
            game.Tap(Key.Escape);
        else if (roll < 6)
            game.Type(dice.Next(2) == 0 ? "player@example.com" : "비행사 7");
        else
            game.Tap(Keys[dice.Next(Keys.Length)]);
    }

    /// <summary>Takes the network away or gives it back, or lets one service fail or answer rubbish.</summary>
    private void Unsettle()
    {
        var device = LocalDevice.Current;
        if (dice.Next(4) == 0)
        {
            device.IsOnline = !device.IsOnline;
            return;
        }
        var services = Enum.GetValues<Service>();
        var faults = Enum.GetValues<Fault>();
        device.Faults[services[dice.Next(services.Length)]] = faults[dice.Next(faults.Length)];
    }

    private void WalkHome()
    {
        nextWalkHome = game.GameSeconds + HomeEvery;
        if (WayHome.TryGoHome(game))
            return;
        softLockStates.Add(WayHome.Describe());
        game.Restart(crash: true); // What a player does with a game that will not let them out.
    }
}
