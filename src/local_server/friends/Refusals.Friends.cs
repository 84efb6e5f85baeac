namespace Tavorin.LocalServer;

public static partial class Refusals
{
    public static Refusal OwnFriend =>
        new(
            400,
            "own-friend",
            "That's you! Look for a friend's name.",
            "این که خودتی! اسم دوستت رو جست‌وجو کن."
        );
}
