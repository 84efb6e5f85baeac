namespace Api;

/// <summary>The events and parameters to which the parameter-event service gives a meaning of its own.</summary>
public static class StandardNames
{
    public const string SignUp = "SignUp";
    public const string Login = "Login";
    public const string LevelUp = "LevelUp";
    public const string TutorialBegin = "TutorialBegin";
    public const string TutorialComplete = "TutorialComplete";
    public const string Earn = "Earn";
    public const string Spend = "Spend";
    public const string Purchase = "Purchase";

    public const string Level = "Level";
    public const string Currency = "Currency";
    public const string Value = "Value";
    public const string ItemId = "ItemId";
    public const string VirtualCurrency = "VirtualCurrency";
}
