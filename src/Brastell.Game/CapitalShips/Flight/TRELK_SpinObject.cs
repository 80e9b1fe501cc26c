/*
 * Turns its node by SpinSpeed times the frame's length while DoSpin is on; RandomizeSpinSpeed
 * replaces the set speed at creation with 1 to 5, either way round.
 */
namespace Brastell.Game;

/// <summary>Spins its node about the world's up axis.</summary>
public class TRELK_SpinObject : Component
{
    public bool DoSpin = true;
    public float SpinSpeed = 5f;
    public bool RandomizeSpinSpeed;

    protected override void OnCreate()
    {
        if (RandomizeSpinSpeed)
            SpinSpeed = Dice.Game.Chance(0.5f) ? Dice.Game.Range(1, 5) : Dice.Game.Range(-5, -1);
    }

    protected override void OnFrame()
    {
        if (DoSpin)
            Node.RotateInWorld(Vector3.Up, SpinSpeed * Time.Delta);
    }
}
