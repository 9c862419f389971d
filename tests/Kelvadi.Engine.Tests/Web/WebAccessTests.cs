/*
 * Checks web requests against a local listener that sends a prepared raw answer. The request
 * finishes without frames being run, so the test polls IsDone.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvadi.Engine.Tests.Web;

public sealed class WebAccessTests : WorldTest
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello", 200, "hello")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 5\r\n\r\nsorry", 404, null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\ncut off", 0, null)]
    public void Only_a_whole_successful_answer_counts(string answer, int status, string? text)
    {
        // Port 0 lets the system choose a free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Kelvadi.Engine.Web.WebRequest request = World.Web.Get($"http://{server.LocalEndpoint}/");
        Assert.False(request.IsDone);

        // Leaving the block closes the connection, which is how the third answer falls short of
        // its promised 50 bytes.
        using (Socket client = server.AcceptSocket())
        {
            client.Receive(new byte[1024]);
            client.Send(Encoding.ASCII.GetBytes(answer));
        }

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30)));
        Assert.Equal((status, text), (request.Status, request.Error is null ? request.Text : null));
    }
}
