namespace QuorvelSdk.Models;

/// <summary>A button under a notice, with an action chosen by the server.</summary>
public sealed class NoticeButton
{
    /// <summary>What a click does.</summary>
    public enum BehaviourType
    {
        None,
        Close,
        OpenUrl,
        CallApi,
        GoToMenu,
        Custom,
    }

    public Dictionary<string, string>? title;
    public BehaviourType behaviour;
    public JObject? data;

    public string? GetTitle(string language) => NoticeText.Pick(title, language);

    /// <summary>The action with its parameters. A button without data reads as one with empty data.</summary>
    public NoticeBehaviourData? GetBehaviourData()
    {
        var type = behaviour switch
        {
            BehaviourType.Close => typeof(NoticeBehaviourData.Close),
            BehaviourType.OpenUrl => typeof(NoticeBehaviourData.OpenUrl),
            BehaviourType.CallApi => typeof(NoticeBehaviourData.CallApi),
            BehaviourType.GoToMenu => typeof(NoticeBehaviourData.GoToMenu),
            BehaviourType.Custom => typeof(NoticeBehaviourData.Custom),
            _ => typeof(NoticeBehaviourData.None),
        };
        return (data ?? []).ToObject(type) as NoticeBehaviourData;
    }

    public void SetBehaviourData(NoticeBehaviourData behaviourData) =>
        data = JObject.FromObject(behaviourData);
}
