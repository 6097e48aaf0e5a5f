/*
 * Answers HTTP requests over a raw TCP socket and records what was asked, so that tests can check
 * real web calls without leaving the machine. The constructor starts listening and hands the reply
 * to a background loop, which serves one connection at a time until Dispose closes the listener
 * and the pending accept fails.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ReruLumora.Game.Tests.Services;

/// <summary>A web server on this machine that gives every request the same reply; for null it never answers.</summary>
sealed class LoopbackServer : IDisposable
{
    const string LengthHeader = "Content-Length:";

    /// <summary>
    /// Port 0 makes the system pick a free port; Address reads the real one once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(byte[]? reply, HttpStatusCode status = HttpStatusCode.OK)
    {
        listener.Start();
        // Without a reply no loop runs: clients can still connect, but wait in vain.
        if (reply is not null)
            _ = Task.Run(() => Serve(reply, status));
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    /// <summary>The path and the decoded form of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    async Task Serve(byte[] reply, HttpStatusCode status)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            char[] form = [];
            // An empty line ends the headers.
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
            {
                if (header.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                    form = new char[int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture)];
            }

            // A block read waits for the whole body, which may arrive in pieces.
            if (form.Length > 0)
                await reader.ReadBlockAsync(form);
            Requests.Enqueue($"{path} {WebUtility.UrlDecode(new string(form))}");
            byte[] response = [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {(int)status} {status}\r\n{LengthHeader} {reply.Length}\r\n\r\n"), .. reply];
            await reader.BaseStream.WriteAsync(response);
        }
    }
}
