namespace Tavorin.Testing;

/// <summary>
/// How many random kills a kill trial makes, and from which seed. <c>TAVORIN_KILL_TRIAL=7:40</c> makes forty from
/// seed 7 in place of the short run; a seed replays the same choices.
/// </summary>
public readonly record struct KillTrial(int Seed, int Kills)
{
    public static KillTrial Read(int shortRun)
    {
        if (Environment.GetEnvironmentVariable("TAVORIN_KILL_TRIAL") is not { } setting)
            return new(1, shortRun);
        var parts = setting.Split(':');
        return new(int.Parse(parts[0]), int.Parse(parts[1]));
    }
}
