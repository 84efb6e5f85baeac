namespace Api.Models;

/// <summary>The keys that tie a story to the characters on screen; each is also the phrase of the shown name.</summary>
public static class StoryCast
{
    public const string Quillo = "Quillo";
    public const string Serivane = "Serivane";
    public const string Kelvadi = "Kelvadi";
    public const string Dad = "Dad";

    public static readonly string[] Keys = [Quillo, Serivane, Kelvadi, Dad];
}
