namespace Brastell.Playtest;

/// <summary>
/// Plays at random: taps, presses whatever button is in sight, drags, keys, turns and minimises the window, lets the phone's
/// services fail, and kills or restarts the game. It begins from a save of its own choosing, heads for any open stage and for the
/// lobby's screens on purpose now and then, and keeps watch on the way home all along.
/// </summary>
public sealed partial class Monkey(GameDriver game, int seed, CareerPoint? career = null)
{
    /// <summary>Game seconds between two walks home, besides those that chance and the watch bring.</summary>
    private const double HomeEvery = 180;

    /// <summary>Game seconds, before the action in which the game closed, within which a player may have asked it to.</summary>
    private const double QuitDelay = 5;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (960, 540), (720, 1280), (1080, 1920), (540, 960)];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key > Key.MouseMiddle)];

    private readonly Random dice = new(seed);
    private readonly List<string> softLockStates = [];
    private readonly List<string> unaskedQuits = [];
    private readonly List<string> startsRefused = [];
    private readonly Queue<string> recent = [];
    private readonly Watch watch = new(game);
    private double nextWalkHome = HomeEvery;
    private double quitAskedAt = double.MinValue;
    private double playUntil;
    private double actionStartedAt;

    public Ledger Ledger { get; } = new();

    /// <summary>The disk the game plays on, which fails now and then.</summary>
    public UnsteadyDisk Disk { get; } = new(new(seed * 7 + 1), () => game.GameSeconds);

    /// <summary>Whether the disk fails now and then. The monkey's own tests may leave it sound.</summary>
    public bool DiskFails { get; init; } = true;

    public Reach Reach { get; } = new();

    /// <summary>The device's clock, which the player sets wrong now and then, between errands and across restarts.</summary>
    public UnsteadyClock Clock { get; } = new(new(seed * 11 + 3), game.Clock);

    /// <summary>Every daily claim, judged by the game's own rule on the clock as it stood.</summary>
    public DailyClaims DailyClaims { get; } = new();

    public Countdowns Countdowns { get; } = new(game);

    /// <summary>Where the career began, once <see cref="Play"/> has chosen it.</summary>
    public CareerPoint Career { get; private set; }

    public int Actions { get; private set; }

    /// <summary>Slots that an errand meant to tap and that stayed hidden, covered or off screen.</summary>
    public int SlotTapsMissed { get; private set; }

    public int SoftLocks => softLockStates.Count;

    /// <summary>Starts that a failing disk stopped, with what the game said.</summary>
    public IReadOnlyList<string> StartsRefused => startsRefused;

    public IReadOnlyList<string> SoftLockStates => softLockStates;

    /// <summary>The times that the game closed without the player asking, with what was on screen.</summary>
    public IReadOnlyList<string> UnaskedQuits => unaskedQuits;

    /// <summary>Called after every action, before the watch acts on what it saw.</summary>
    public event Action? Acted;

    /// <summary>Plays until so many seconds of game time have passed, and ends at the lobby if it can.</summary>
    public void Play(double seconds)
    {
        Career = career ?? (CareerPoint)(seed % Enum.GetValues<CareerPoint>().Length); // Seeds in a row begin at every point.
        Playtest.Career.Begin(game, Career, dice);
        watch.Seen();
        Ledger.Check();
        DailyClaims.Look();
        game.Restarted += Ledger.Restarted;
        game.Restarted += DailyClaims.Look;
        playUntil = seconds;
        using (SafeFile.FailWith(Disk))
        {
            while (game.GameSeconds < seconds)
            {
                Act();
                Actions++;
                AfterAction();
            }
            WalkHome();
        }

        // The disk heals, and the game is started again on it: it must hold what the game last said it had saved.
        Disk.Heal();
        game.Restart();
        watch.Seen();
        Ledger.Check();
        WalkHome();
        Ledger.Check();
    }

    private void Act()
    {
        var roll = dice.Next(1000);
        actionStartedAt = game.GameSeconds;
        Remember($"{game.GameSeconds:F0}s roll {roll} in {Scenes.Active.Name}");
        if (roll < 210)
            Tap(AnyPoint());
        else if (roll < 230)
            BreakDisk();
        else if (roll < 450)
            PressSomething();
        else if (roll < 485)
            Hammer();
        else if (roll < 535)
            Drag(AnyPoint(), AnyPoint());
        else if (roll < 570)
            CarrySomething();
        else if (roll < 605)
            Fly();
        else if (roll < 630)
            Battle();
        else if (roll < 705)
            PressKey();
        else if (roll < 765)
            game.Seconds((float)(0.5 + dice.NextDouble() * 4.5));
        else if (roll < 785)
            game.Scroll(dice.Next(-3, 4));
        else if (roll < 795)
            game.Resize(Sizes[dice.Next(Sizes.Length)].Width, Sizes[dice.Next(Sizes.Length)].Height);
        else if (roll < 800)
            ResizeStorm();
        else if (roll < 815)
            game.Minimise();
        else if (roll < 835)
            Unsettle();
        else if (roll < 843)
            Restart(crash: dice.Next(2) == 0);
        else if (roll < 973)
            RunErrand();
        else if (roll < 985)
            Sortie();
        else
            WalkHome();
    }

    private void AfterAction()
    {
        if (App.QuitRequested)
            Reopen();
        Observe();
        Acted?.Invoke();
        if (App.QuitRequested)
            Reopen();
        Observe();
        if (watch.IsDue || game.GameSeconds >= nextWalkHome)
            WalkHome();
    }

    /// <summary>The books, the reach and the watch take a look.</summary>
    private void Observe()
    {
        Ledger.Check();
        DailyClaims.Look();
        Countdowns.Look();
        var sight = Sight.Now();
        Reach.Look(sight);
        watch.Look(sight);
    }

    /// <summary>Keeps the last few actions, to say what led to a fault.</summary>
    private void Remember(string action)
    {
        recent.Enqueue(action);
        if (recent.Count > 12)
            recent.Dequeue();
    }

    private string Story => $"{WayHome.Describe()}; after {string.Join(", ", recent)}";

    private Vector2 AnyPoint() => new((float)dice.NextDouble() * Screen.Size.X, (float)dice.NextDouble() * Screen.Size.Y);

    /// <summary>Presses one of the buttons, toggles and slots in sight, as a curious player would.</summary>
    private void PressSomething()
    {
        var points = ControlPoints();
        if (points.Count == 0)
            game.Frames();
        else
            Tap(points[dice.Next(points.Count)]);
    }

    /// <summary>Presses one button again and again as fast as a finger can, as an impatient player does with a slow one.</summary>
    private void Hammer()
    {
        if (ControlPoints() is not { Count: > 0 } points)
            return;
        var point = points[dice.Next(points.Count)];
        for (var taps = dice.Next(2, 6); taps > 0; taps--)
            Tap(point);
    }

    /// <summary>Drags one thing in sight onto another: a card onto a slot, a slot onto a button.</summary>
    private void CarrySomething()
    {
        if (ControlPoints() is not { Count: > 1 } points)
            return;
        Drag(points[dice.Next(points.Count)], points[dice.Next(points.Count)]);
    }

    private static List<Vector2> ControlPoints() =>
        [.. Scenes.FindComponents<Widget>().Where(widget => widget.Node.Get<IPressListener>() is not null).Select(widget => GameDriver.PressPoint(widget.Node)).OfType<Vector2>()];

    /// <summary>Holds a finger down and moves it about for a second or two, which flies the ship in a battle.</summary>
    private void Fly()
    {
        var at = AnyPoint();
        if (!Touch(at))
            return;
        game.MoveTo(at);
        game.Hold(Key.MouseLeft);
        for (var frame = dice.Next(30, 150); frame > 0; frame--)
        {
            at += new Vector2(dice.Next(-12, 13), dice.Next(-12, 13));
            game.MoveTo(at);
        }
        game.Release(Key.MouseLeft);
    }

    /// <summary>Flies for a while as a player who means it, if a battle is on; else goes to find one.</summary>
    private void Battle()
    {
        if (QV_GameController.instance is { playerT: not null } stage && Scenes.Named(SceneNames.Battle) is not null)
            FlyToTheEnd(stage, dice.Next(10, 60));
        else
            Sortie();
    }

    /// <summary>Presses what goes by this node name, term or text as soon as a player could, within a few seconds.</summary>
    private bool TryPress(string name, float patience = 3f)
    {
        if (App.QuitRequested)
            return false; // The game is closing: nothing more is pressed until it is started again.
        if (!game.TryWaitUntil(() => GameDriver.CanPress(name), patience) || GameDriver.FindPressable(name) is not { } node)
            return false;
        Observe(); // What the button stands on counts as seen, though the press takes it away.
        if (!Tap(node))
            return false;
        game.Seconds(0.5f);
        Observe();
        return true;
    }

    private bool Tap(Node node)
    {
        if (GameDriver.PressPoint(node) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    private void Tap(Vector2 point)
    {
        if (Touch(point))
            game.Click(point);
    }

    /// <summary>
    /// Notes what a finger coming down here would press, so that the watch knows the quits that were asked for.
    /// </summary>
    /// <returns>False for what the monkey leaves alone.</returns>
    private bool Touch(Vector2 point)
    {
        if (Ui.HitAt(point)?.Node is not { } hit || hit.GetInParents<IPressListener>() is not Component listener)
            return true;
        if (IsOffLimits(listener.Node))
            return false;
        Remember(listener.Node.Name);
        if (AsksToQuit(listener.Node))
            quitAskedAt = game.GameSeconds;
        return true;
    }

    /// <summary>
    /// The developer aids' reset of the progress takes back what the books must never see go: the monkey leaves it alone, as a
    /// player would never see it.
    /// </summary>
    private static bool IsOffLimits(Node control) =>
        control.Get<Label>()?.Text == "Reset progress" || control.Children.Any(child => child.Get<Label>()?.Text == "Reset progress");

    private void Drag(Node from, Node to)
    {
        if (GameDriver.PressPoint(from) is { } start && GameDriver.PressPoint(to) is { } end)
            Drag(start, end);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        if (Touch(from))
            game.Drag(from, to);
    }

    /// <summary>The quit question's yes, the pause menu's quit, and the yes to withdrawing the privacy consent close the game.</summary>
    private static bool AsksToQuit(Node pressed) =>
        pressed.Name is "Quit" or "Quit game"
        || (Scenes.FindComponent<QV_GDPR_PopUP_CTRL>()?.GDPRNoticeObj.Node is { } withdrawal && pressed.IsWithin(withdrawal));

    private void TapKey(Key key)
    {
        // Until loading begins, the back key quits the game.
        if (key == Key.Escape && WayHome.IsStartingUp)
            quitAskedAt = game.GameSeconds;
        Remember(key.ToString());
        game.Tap(key);
    }

    private void PressKey()
    {
        var roll = dice.Next(10);
        if (roll < 5)
            TapKey(Key.Escape);
        else if (roll < 6)
            game.Type(dice.Next(2) == 0 ? "player@example.com" : "비행사 7");
        else
            TapKey(Keys[dice.Next(Keys.Length)]);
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

    /// <summary>Makes the disk fail for a while, in one way or another, unless it is failing already.</summary>
    private void BreakDisk()
    {
        if (DiskFails && Disk.IsWell)
            Disk.Break();
        game.Frames();
    }

    /// <summary>
    /// Starts the game again, as a player does on a whim; but first finds out about a way home not seen lately.
    /// </summary>
    private void Restart(bool crash)
    {
        if (!watch.SawItOpen)
            WalkHome();
        if (dice.Next(2) == 0)
            Disk.Heal(); // A player who finds the disk full frees some space, and starts again.
        if (dice.Next(3) == 0)
            Clock.Jump(); // While the game was closed.
        StartAgain(crash);
        watch.Seen();
    }

    /// <summary>
    /// Starts the game again. One that will not start on a failing disk has said why and closed: the player frees some space and
    /// starts it once more.
    /// </summary>
    private void StartAgain(bool crash = false)
    {
        try
        {
            game.Restart(crash: crash);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            startsRefused.Add(failure.Message);
            Disk.Heal();
            game.Restart(crash: true);
        }
    }

    /// <summary>The game has closed: a player starts it again, and a quit never asked for is a fault.</summary>
    private void Reopen(string where = "")
    {
        if (quitAskedAt < actionStartedAt - QuitDelay)
            unaskedQuits.Add(where + Story);
        quitAskedAt = double.MinValue;
        StartAgain();
        watch.Seen();
    }

    private void WalkHome()
    {
        nextWalkHome = game.GameSeconds + HomeEvery;
        switch (WayHome.Go(game))
        {
            case WayHome.Walk.Quit:
                Reopen("on the way home: ");
                break;
            case WayHome.Walk.Locked:
                softLockStates.Add(Story);
                StartAgain(crash: true); // What a player does with a game that will not let them out.
                break;
        }
        watch.Seen();
    }
}
