using System.Net;

namespace PlumTide.Server;

/// <summary>Ends a request with an error status and undoes what it wrote.</summary>
public sealed class Refusal(string reason, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(reason)
{
    public HttpStatusCode Status { get; } = status;
}
