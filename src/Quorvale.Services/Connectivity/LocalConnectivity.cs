using System.Net;

namespace Quorvale.Services;

/// <summary>Every local service is on this machine, so they are always in reach and no request is sent.</summary>
internal sealed class LocalConnectivity(AnswerQueue answers) : IConnectivity
{
    public bool IsNetworkReachable => true;

    public void Probe(string address, TimeSpan timeout, Action<HttpStatusCode?> answer) => answers.Post(() => answer(HttpStatusCode.OK));
}
