namespace Tavorin.LocalServer;

/// <summary>A request turned down. Throwing it undoes the open transaction and answers the caller.</summary>
public sealed class Refusal(int status, string name, string english, string persian) : Exception(name)
{
    public int Status { get; } = status;

    public string Name { get; } = name;

    public Phrase Wording { get; } = new(english, persian);
}
