namespace Bingo.Core;

public static partial class Utils
{
    public static string MergeStrings(params string?[] stItems) => string.Concat(stItems);

    /// <summary>Fills the placeholder of a text; note that the new value comes first.</summary>
    public static string ReplaceString(string txt, string newExpression, string oldExpression = "#") =>
        txt.Replace(oldExpression, newExpression);
}
