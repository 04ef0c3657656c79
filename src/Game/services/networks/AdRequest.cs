namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// What the game tells a network when it asks for an ad: the placement and the child-directed
/// tags. There is deliberately no field for a device, advertising or user identifier, and no
/// way to build an untagged request.
/// </summary>
public sealed record AdRequest
{
    private AdRequest(string network, string format, string adUnitId)
    {
        Network = network;
        Format = format;
        AdUnitId = adUnitId;
    }

    public string Network { get; }

    public string Format { get; }

    public string AdUnitId { get; }

    /// <summary>Tagged for child-directed treatment (the networks' COPPA / families flag).</summary>
    public bool TagForChildDirectedTreatment => true;

    /// <summary>Only ads suitable for general audiences.</summary>
    public string MaxAdContentRating => "G";

    public bool NonPersonalizedAds => true;

    public static AdRequest ChildDirected(string network, string format, string adUnitId) => new(network, format, adUnitId ?? "");
}
