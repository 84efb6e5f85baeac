namespace Tavorin.Engine;

public static partial class Input
{
    private static readonly HashSet<ulong> fingers = [];

    /// <summary>How many fingers are on a touch screen now. The host also reports each as the pointer.</summary>
    public static int TouchCount => fingers.Count;

    public static void TouchDown(ulong finger) => fingers.Add(finger);

    public static void TouchUp(ulong finger) => fingers.Remove(finger);

    private static void ReleaseFingers() => fingers.Clear();
}
