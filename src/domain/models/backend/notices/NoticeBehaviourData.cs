namespace QuorvelSdk.Models;

/// <summary>The action of a notice button, with its parameters.</summary>
public abstract class NoticeBehaviourData
{
    /// <summary>Does nothing.</summary>
    public sealed class None : NoticeBehaviourData;

    /// <summary>Closes the notice.</summary>
    public sealed class Close : NoticeBehaviourData;

    /// <summary>Opens a page in the browser.</summary>
    public sealed class OpenUrl : NoticeBehaviourData
    {
        public string? url;
    }

    /// <summary>Sends a request.</summary>
    public sealed class CallApi : NoticeBehaviourData
    {
        public string? method;
        public string? url;
        public JToken? data;
    }

    /// <summary>Opens a page of the menu.</summary>
    public sealed class GoToMenu : NoticeBehaviourData
    {
        public string? path;
    }

    /// <summary>Leaves the meaning to the game.</summary>
    public sealed class Custom : NoticeBehaviourData
    {
        public JToken? data;
    }
}
