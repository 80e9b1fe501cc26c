namespace Brastell.Game;

/// <summary>Makes its node outlive scene changes.</summary>
public sealed class DontDestroyObj : Component
{
    protected override void OnCreate() => Node.Persist();
}
