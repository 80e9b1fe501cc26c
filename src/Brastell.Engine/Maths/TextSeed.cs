namespace Brastell.Engine;

/// <summary>Seeds generation that must come out the same in every run, such as a planet or a stage, from a text.</summary>
public static class TextSeed
{
    /// <summary>A 32-bit hash that, unlike <see cref="string.GetHashCode()"/>, is the same in every process.</summary>
    public static int Hash(string text)
    {
        int even = 5381, odd = 5381;
        for (var i = 0; i < text.Length; i += 2)
        {
            even = (even << 5) + even ^ text[i];
            if (i + 1 < text.Length)
                odd = (odd << 5) + odd ^ text[i + 1];
        }
        return even + odd * 1566083941;
    }

    /// <summary>Knuth's subtractive generator, which is what a seeded <see cref="Random"/> is; a test pins its sequence.</summary>
    public static Random Generator(string text) => new(Hash(text));
}
