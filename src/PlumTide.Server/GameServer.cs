using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using SQLite;

namespace PlumTide.Server;

/// <summary>Puts a <see cref="Server.Backend"/> on HTTP.</summary>
public sealed class GameServer : IDisposable
{
    public const int MaxFormBytes = 512 * 1024;
    private const int MaxFormFields = 64;
    private static readonly FormOptions FormLimits = new()
    {
        ValueCountLimit = MaxFormFields,
        KeyLengthLimit = 64,
        ValueLengthLimit = MaxFormBytes,
    };

    private readonly Socket listener;
    private readonly Task<Backend> backend;
    private readonly Task<WebApplication> host;

    /// <summary>
    /// Returns as soon as the port is taken. Callers may connect at once: they wait in the port's queue while the rest starts.
    /// </summary>
    /// <exception cref="SocketException">The port cannot be taken.</exception>
    public GameServer(ServerOptions options)
        : this(options, Task.FromResult(true)) { }

    /// <summary>
    /// Takes the port and starts listening at once, but touches the server's folder only once <paramref name="mayOpen"/>
    /// says yes. On a no, the folder is left as it was, and the server is only to be disposed.
    /// </summary>
    /// <exception cref="SocketException">The port cannot be taken.</exception>
    public GameServer(ServerOptions options, Task<bool> mayOpen)
    {
        listener = new Socket(options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(options.Address, options.Port));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}";
        backend = OpenWhenAllowed(options, mayOpen);
        host = Task.Run(() => StartHost(options));
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>Waits for the start, and throws what stopped it.</summary>
    public Backend Backend => backend.GetAwaiter().GetResult();

    /// <summary>Finishes the requests under way, then closes the port and the database.</summary>
    public void Dispose()
    {
        Task.Run(StopAsync).GetAwaiter().GetResult();
    }

    private async Task StopAsync()
    {
        await Task.WhenAll(host, backend).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (host.IsCompletedSuccessfully)
        {
            await host.Result.StopAsync();
            await host.Result.DisposeAsync();
        }
        listener.Dispose();
        if (backend.IsCompletedSuccessfully)
            backend.Result.Dispose();
    }

    private static async Task<Backend> OpenWhenAllowed(ServerOptions options, Task<bool> mayOpen)
    {
        // The backend's knowledge of its own code is gathered while the profile is checked.
        _ = Task.Run(Backend.ReadAhead);
        if (!await mayOpen.ConfigureAwait(ConfigureAwaitOptions.ForceYielding))
            throw new OperationCanceledException("The server's folder was not to be used.");
        return new Backend(options);
    }

    private async Task<WebApplication> StartHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(limits => limits.ShutdownTimeout = TimeSpan.FromSeconds(2));
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = MaxFormBytes;
                kestrel.Listen(listener.LocalEndPoint!);
            });
        var app = builder.Build();
        app.Run(async http => await Write(http.Response, await Answer(http.Request, options)));
        await app.StartAsync();
        return app;
    }

    private async Task<Reply> Answer(HttpRequest request, ServerOptions options)
    {
        try
        {
            var fields = await ReadFields(request);
            var server = await backend;
            string path = request.Path.Value ?? "";
            await server.ReadyFor(path);
            return server.Answer(path, fields);
        }
        catch (BadHttpRequestException error)
        {
            return Reply.Error((HttpStatusCode)error.StatusCode, error.Message);
        }
        catch (SQLiteException error) when (Backend.IsOutsideTrouble(error))
        {
            options.OnTrouble(
                $"The server's database in {options.Folder} refused {request.Path}, which kept nothing: {error.Message}"
            );
            return Reply.Unkept(error);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            options.OnFault(error);
            return Reply.Error(HttpStatusCode.InternalServerError, "The server failed.");
        }
    }

    private static async Task<Dictionary<string, string>> ReadFields(HttpRequest request)
    {
        if (HttpMethods.IsGet(request.Method))
            return [];
        if (request.GetTypedHeaders().ContentType?.MediaType != "application/x-www-form-urlencoded")
            throw new BadHttpRequestException("The body must be a URL-encoded form.");
        try
        {
            var form = await new FormFeature(request, FormLimits).ReadFormAsync(request.HttpContext.RequestAborted);
            if (form.Any(field => field.Value.Count != 1))
                throw new BadHttpRequestException("A field is given twice.");
            return form.ToDictionary(field => field.Key, field => field.Value.ToString());
        }
        catch (Exception error) when (error is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            throw new BadHttpRequestException("The form cannot be read.", error);
        }
    }

    private static Task Write(HttpResponse response, Reply reply)
    {
        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.IsMaintenance ? "text/plain; charset=utf-8" : "application/json; charset=utf-8";
        if (reply.IsMaintenance)
            response.Headers["X-MAINTENANCE-MODE"] = "true";
        return response.WriteAsync(reply.Body);
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that owns the server, which has a game to save first.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
