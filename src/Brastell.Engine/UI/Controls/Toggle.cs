namespace Brastell.Engine;

public sealed class Toggle : Control
{
    /// <summary>Called when the player changes it, also by choosing another of its group; never when code does.</summary>
    public Action<bool>? Changed;

    /// <summary>Called when the player switches it on, or presses it while its group holds it on.</summary>
    public Action? Chosen;

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnMark;

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffMark;

    [Copied] private bool isOn;

    /// <summary>Setting it calls no handler. Switching it on switches the rest of its group off.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Switch(value, byPlayer: false);
    }

    private ToggleGroup? Group => Node?.GetInParents<ToggleGroup>();

    protected override void OnCreate() => ShowMarks();

    private protected override void Use()
    {
        Switch(!isOn || Group is { AllowsNone: false }, byPlayer: true);
        if (isOn)
            Chosen?.Invoke();
    }

    private void Switch(bool on, bool byPlayer)
    {
        var changed = on != isOn;
        isOn = on;
        ShowMarks();
        if (on && Group is { } group)
        {
            using var members = Scratch<Toggle>.Borrow();
            foreach (var other in group.Node.GetAllInChildren(includeInactive: true, members.Items))
            {
                if (other != this && other.isOn && other.Group == group)
                    other.Switch(false, byPlayer);
            }
        }
        if (changed && byPlayer)
            Changed?.Invoke(on);
    }

    private void ShowMarks()
    {
        OnMark.Live()?.Active = isOn;
        OffMark.Live()?.Active = !isOn;
    }
}
