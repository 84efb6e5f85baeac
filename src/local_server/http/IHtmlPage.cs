namespace Tavorin.LocalServer;

/// <summary>A reply that is sent as a web page, not as JSON.</summary>
internal interface IHtmlPage
{
    string ToHtml();
}
