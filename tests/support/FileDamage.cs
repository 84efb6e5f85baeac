namespace Tavorin.Testing;

/// <summary>What a failing disk or a careless copy does to a file.</summary>
public enum FileDamage
{
    Emptied,
    CutShort,
    Garbage,
}

public static class FileDamageExtensions
{
    /// <summary>Damages a file, and returns what it holds now.</summary>
    public static byte[] Inflict(this FileDamage damage, string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (damage == FileDamage.Garbage)
            new Random(1).NextBytes(bytes);
        else
            bytes = bytes[..(damage == FileDamage.CutShort ? bytes.Length / 2 : 0)];
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
