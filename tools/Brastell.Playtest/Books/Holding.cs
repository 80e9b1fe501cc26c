namespace Brastell.Playtest;

/// <summary>A card, a pilot, a drone or an other item as the books count it: stacks of the same kind add up.</summary>
public readonly record struct Holding(int Id, int Level, int Reinforcement, int Grade)
{
    public override string ToString() => $"{Id} Lv.{Level} +{Reinforcement} grade {Grade}";
}
