using System.Net;

namespace Quorvale.Services;

/// <summary>Whether the outside services can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Whether the device reports a network of any kind.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Answers with the HTTP status of the address, or with null when none arrives in time.</summary>
    void Probe(string address, TimeSpan timeout, Action<HttpStatusCode?> answer);
}
