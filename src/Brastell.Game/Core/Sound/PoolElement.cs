namespace Brastell.Game;

/// <summary>Marks an instance of a manager's pool. It is busy while its node is active, and free otherwise.</summary>
public class PoolElement : Component
{
    /// <summary>The place of its entry in the manager's settings.</summary>
    public int Index;

    /// <summary>Whether it frees itself when it has played out.</summary>
    public bool AutomaticDisable;
}
