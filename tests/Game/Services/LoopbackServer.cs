/*
 * Listens from construction on, so a client may connect as soon as it has Address. Answer runs in
 * the background, takes one connection, reads the request's headers and writes the prepared text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rumblegear.Tests;

/// <summary>Answers one HTTP request on this machine with exactly the given text. Without a text it never answers.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? head, string body = "")
    {
        listener.Start();
        if (head is not null) _ = Answer($"{head}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}");
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public void Dispose() => listener.Dispose();

    private async Task Answer(string text)
    {
        using var client = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
        using var reader = new StreamReader(client.GetStream());
        // A blank line ends the request's headers.
        while (!string.IsNullOrEmpty(reader.ReadLine())) { }
        client.GetStream().Write(Encoding.ASCII.GetBytes(text));
    }
}
