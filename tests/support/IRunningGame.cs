namespace Tavorin.Testing;

/// <summary>A windowless game as the <see cref="Rig"/> sees it, from outside its load context.</summary>
public interface IRunningGame
{
    Task Ended { get; }
    bool HasPostedWork { get; }

    /// <summary>Resumes waiting awaits; the first call starts the game.</summary>
    void RunPosted();

    void Frame();

    void Abort(Exception reason);
}
