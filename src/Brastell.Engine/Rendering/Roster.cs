namespace Brastell.Engine;

/// <summary>The few running components of one class, such as cameras or lights, in the order in which they were enabled.</summary>
internal sealed class Roster<T> : List<T>
{
    public Roster() => Statics.ResetWith(Clear);

    public void Set(T member, bool running)
    {
        if (running)
            Add(member);
        else
            Remove(member);
    }
}
