namespace Tavorin.LocalServer;

/// <summary>A service that answers requests. It is listed in <see cref="Composition"/>.</summary>
public interface IFeature
{
    /// <summary>Runs once before the first request, in the order of registration.</summary>
    void Start() { }

    void Map(Routes routes);
}
