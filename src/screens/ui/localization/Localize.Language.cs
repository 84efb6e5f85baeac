namespace Bingo.UI;

public static partial class Localize
{
    /// <summary>Each name is also that of a pack and a font, and is what the server is told.</summary>
    public static class Language
    {
        public const string English = "English";
        public const string Persian = "Persian";
        public const string German = "German";
        public const string French = "French";
        public const string Spanish = "Spanish";
        public const string Turkish = "Turkish";
        public const string Arabic = "Arabic";
        public const string Chinese = "Chinese";
        public const string Japanese = "Japanese";

        public static readonly string[] AvailableLanguages =
        [
            English,
            Persian,
            German,
            French,
            Spanish,
            Turkish,
            Arabic,
            Chinese,
            Japanese,
        ];
    }
}
