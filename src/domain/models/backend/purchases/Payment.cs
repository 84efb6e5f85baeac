namespace QuorvelSdk.Models;

/// <summary>Where a web payment stands.</summary>
public enum PaymentState
{
    Pending,
    Valid,
    Invalid,
    Consumed,
}

/// <summary>A purchase paid on a gateway's page in the browser.</summary>
public class Payment
{
    public string Id { get; set; } = "";
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public string UserId { get; set; } = "";
    public string? Token { get; set; }
    public PaymentState State { get; set; }
    public string? ReferenceId { get; set; }
    public string? CallbackUrl { get; set; }
    public string Sku { get; set; } = "";
    public int Price { get; set; }
    public string? Currency { get; set; }
    public string? GateWay { get; set; }
}

/// <summary>A new payment with the page on which it is paid.</summary>
public sealed class PaymentWithUrl : Payment
{
    public string PaymentUrl { get; set; } = "";
}

/// <summary>Asks for a new payment; without a gateway the server picks its default.</summary>
public sealed record PaymentRequest(string sku, string callbackUrl, string? gateway);

/// <summary>A payment gateway that the backend supports.</summary>
public sealed record GatewayInfo(bool isDefault, string id, string currency);
