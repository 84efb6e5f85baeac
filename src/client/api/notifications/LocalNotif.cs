namespace Api;

/// <summary>The texts of the reminders.</summary>
public sealed class LocalNotif
{
    public Texts comeback = new();
    public Texts wof = new();
    public Texts league = new();

    /// <summary>Titles and contents are drawn separately, so any title must suit any content.</summary>
    public sealed class Texts
    {
        public string[] titles = [];
        public string[] contents = [];
    }
}
