namespace Brastell.Playtest;

/// <summary>The same minute over the lava, where there are land units and ground to draw.</summary>
internal sealed class GroundLoad : BattleLoad
{
    protected override int Stage => 34;
}
