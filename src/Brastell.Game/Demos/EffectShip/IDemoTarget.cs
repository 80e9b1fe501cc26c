namespace Brastell.Game;

/// <summary>What the effect ship's shots tell whatever they strike.</summary>
public interface IDemoTarget
{
    void Struck(float damage);
}
