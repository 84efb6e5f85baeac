namespace Api.Models;

/// <summary>One page of the frequently asked questions.</summary>
public sealed class PageData
{
    public List<FaqItem> items = [];
}

/// <summary>An entry of a page: it unfolds into answers or, having none, opens the page <see cref="key"/>.</summary>
public sealed class FaqItem
{
    public string key = "";
    public string title = "";
    public string description = "";
    public List<Question>? furtherQuestions;
}

/// <summary>One answer under an entry.</summary>
public sealed class Question
{
    public string title = "";
    public string description = "";
    public bool hasSupportBtn;
}
