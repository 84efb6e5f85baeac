namespace Bingo.GameLogic;

/// <summary>An xorshift128 generator whose state travels with the match, so every holder draws alike.</summary>
public sealed class DeterministicRandom(uint seed)
{
    [JsonProperty]
    private uint w = 842502087;

    [JsonProperty]
    private uint z = 3579807591;

    [JsonProperty]
    private uint y = 273326509;

    [JsonProperty]
    private uint x = seed;

    [JsonConstructor]
    private DeterministicRandom()
        : this(0) { }

    public uint Next() => xorShift128();

    // Both reductions keep the plain remainder's slight bias: correcting it would cost extra draws.
    public int Next(int highExc) => (int)(xorShift128() % (long)highExc);

    public int Next(int lowInc, int highExc) => lowInc + (int)(xorShift128() % (uint)(highExc - lowInc));

    private uint xorShift128()
    {
        var t = x ^ (x << 11);
        (x, y, z) = (y, z, w);
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }
}
