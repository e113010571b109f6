/*
 * Exercises web requests against a real loopback server, and online checks against a device whose
 * ping answers are scripted. A request test calls Send, lets Server answer on the test's own
 * thread, then awaits the note left by the callback. Send has to come before Answer or Accept,
 * since those wait for a connection. The online tests run the app's clock forward and compare the
 * outcome with the hosts pinged.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnel.Tests;

public sealed class NetworkTests : ModuleTest
{
    /// <summary>
    /// The body has 9 characters but a Content-Length of 10, because é takes two bytes in UTF-8.
    /// GET and DELETE have no body, so nothing beyond the blank line after the headers is awaited.
    /// </summary>
    [Theory]
    [InlineData("GET", "")]
    [InlineData("POST", "Content-Type: application/json\r\nContent-Length: 10\r\n\r\n{\"a\":\"é\"}")]
    [InlineData("PUT", "Content-Type: application/json\r\nContent-Length: 10\r\n\r\n{\"a\":\"é\"}")]
    [InlineData("DELETE", "")]
    public void A_request_reaches_the_server_and_its_answer_comes_back(string method, string ending)
    {
        using var server = new Server();
        Send(method, server.Url);
        var request = server.Answer("200 OK", "héllo"u8, awaited: ending);

        Assert.StartsWith($"{method} /path HTTP/1.1", request);
        Assert.Equal("success: héllo", AwaitNote());
        AssertLogged("Request successful: héllo");
    }

    [Fact]
    public void A_response_is_read_in_the_character_set_that_it_states()
    {
        using var server = new Server();
        Send("GET", server.Url);
        // Byte 0x80 is the euro sign in windows-1252 and invalid alone in UTF-8, so the text comes
        // out right only if the header is obeyed. Answer pastes the head in verbatim, which lets
        // it carry extra headers.
        server.Answer("200 OK\r\nContent-Type: text/plain; charset=windows-1252", [(byte)'5', 0x80]);
        Assert.Equal("success: 5€", AwaitNote());
    }

    /// <summary>
    /// After two error statuses come three faulty bodies sent with status 200: 0xC3 opens a
    /// two-byte UTF-8 sequence that 0x28 can't continue, martian names no character set, and 1, 2,
    /// 3, 4 lacks the gzip signature.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", new byte[] { 65 })]
    [InlineData("500 Oops", new byte[0])]
    [InlineData("200 OK", new byte[] { 0xC3, 0x28 })]
    [InlineData("200 OK\r\nContent-Type: text/plain; charset=martian", new byte[] { 65 })]
    [InlineData("200 OK\r\nContent-Encoding: gzip", new byte[] { 1, 2, 3, 4 })]
    public void An_error_status_or_a_response_that_cannot_be_decoded_is_an_error(string head, byte[] body)
    {
        using var server = new Server();
        Send("GET", server.Url);
        server.Answer(head, body);
        Assert.StartsWith("error: ", AwaitNote());
        AssertLogged("Request failed: ");
    }

    [Fact]
    public void A_refused_connection_and_an_address_that_is_none_are_errors()
    {
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Bound but never listening, this socket keeps the port taken while connections to it are
        // refused. Port 0 lets the system choose a free one.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)deaf.LocalEndPoint!).Port;
        foreach (var url in new[] { $"http://127.0.0.1:{port}/", "nonsense", "file:///etc/hosts" })
        {
            Send("GET", url);
            Assert.StartsWith("error: ", AwaitNote());
        }
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_in_time_while_frames_go_on()
    {
        using var server = new Server();
        // With game time standing still, the request can only be given up if its limit runs on
        // unscaled time.
        Time.Scale = 0;
        Send("GET", server.Url);
        // The connection succeeds but no reply is sent, so what runs out is the wait for a
        // response.
        server.Accept();
        // One second before the limit nothing may be reported; two more seconds end one second
        // past it.
        App.RunFor(WebRequestManager.TimeLimit - 1);
        Assert.Equal("", Noted());
        App.RunFor(seconds: 2);
        Assert.Equal("error: Request timeout", Noted());
    }

    /// <summary>
    /// Without a network no host is pinged, even though both would answer. The first answer ends
    /// the search, so the second row pings once, while a refusal or silence leads on to the second
    /// host. A null leaves that host without a scripted answer, and even two silent hosts must be
    /// settled within the 1.3 seconds that are run.
    /// </summary>
    [Theory]
    [InlineData(Reachability.None, true, true, false, 0)]
    [InlineData(Reachability.Carrier, true, null, true, 1)]
    [InlineData(Reachability.LocalNetwork, false, true, true, 2)]
    [InlineData(Reachability.LocalNetwork, false, false, false, 2)]
    [InlineData(Reachability.LocalNetwork, null, null, false, 2)]
    public void The_device_is_online_only_when_a_host_answers(
        Reachability network, bool? first, bool? second, bool isOnline, int pings)
    {
        App.Device.Reachability = network;
        if (first is not null) App.Device.PingAnswers["first"] = first.Value;
        if (second is not null) App.Device.PingAnswers["second"] = second.Value;
        var checker = Spawn(new InternetChecker { _theListOfIPs = ["first", "second"], Timeout = 1 });
        var manager = checker.SceneObject.Add<NetworkManager>();

        App.RunFor(seconds: 1.3);

        Assert.Equal((isOnline, pings), (manager.IsOnline, App.Device.PingedHosts.Count));
        AssertLogged($"Is online: {isOnline}");
    }

    [Fact]
    public async Task The_standard_ping_hears_this_machine_and_no_host_without_a_name()
    {
        var device = new Device();
        Assert.True(await device.PingAsync("127.0.0.1"));
        Assert.False(await device.PingAsync(""));
    }

    [Fact]
    public void A_check_that_ran_out_of_time_leaves_the_next_its_whole_budget()
    {
        var checker = Spawn(new InternetChecker { _theListOfIPs = ["silent"], Timeout = 1 });
        // Each round has to be pending after 0.8 seconds and finished after 1.3. If time spent in
        // the first round counted against the second, that one would end before its own 0.8.
        for (var round = 0; round < 2; round++)
        {
            var check = checker.CheckPing();
            App.RunFor(seconds: 0.8);
            Assert.False(check.IsCompleted);
            App.RunFor(seconds: 0.5);
            Assert.True(check.IsCompleted);
        }
    }

    /// <summary>
    /// The prefixes show which of the two callbacks ran. A method name other than the first three
    /// sends a DELETE.
    /// </summary>
    void Send(string method, string url)
    {
        const string Body = "{\"a\":\"é\"}";
        Action<string> onSuccess = text => Note("success: " + text), onError = text => Note("error: " + text);
        switch (method)
        {
            case "GET": Main.WebRequest.Get(url, onSuccess, onError); break;
            case "POST": Main.WebRequest.Post(url, Body, onSuccess, onError); break;
            case "PUT": Main.WebRequest.Put(url, Body, onSuccess, onError); break;
            default: Main.WebRequest.Delete(url, onSuccess, onError); break;
        }
    }

    /// <summary>A loopback server for one request, driven by the test's own thread.</summary>
    sealed class Server : IDisposable
    {
        /// <summary>
        /// Limits the wait for a connection and each wait for data, so that a client that stays
        /// silent fails the test instead of hanging it.
        /// </summary>
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        /// <summary>
        /// Port 0 asks the system for a free port. Its number is known only after Start, which the
        /// constructor calls, so Url can rely on it.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        Socket? client;

        public Server() => listener.Start();

        public string Url => $"http://{listener.LocalEndpoint}/path";

        public Socket Accept()
        {
            // AcceptSocket would block without limit, so Poll first makes sure that a connection
            // is waiting.
            Assert.True(listener.Server.Poll(Patience, SelectMode.SelectRead), "Nobody called.");
            client = listener.AcceptSocket();
            client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            return client;
        }

        /// <summary>Reads a request up to the ending that it must have, responds, and answers the request.</summary>
        public string Answer(string head, ReadOnlySpan<byte> body, string awaited = "")
        {
            var (socket, buffer, length, request) = (Accept(), new byte[4096], 0, "");
            // Headers and body can arrive in separate pieces, so the blank line alone doesn't
            // prove that the body is there. An empty awaited text always matches, which leaves
            // only the blank line to wait for.
            while (!request.Contains("\r\n\r\n") || !request.EndsWith(awaited, StringComparison.Ordinal))
            {
                // Zero bytes mean that the client closed the connection or that the 4096-byte
                // buffer is full, so a request has to fit into it.
                var received = socket.Receive(buffer.AsSpan(length));
                Assert.True(received > 0, "The request ended as: " + request);
                // Decoding the whole buffer anew each time keeps a character intact when its bytes
                // were split between two receives.
                request = Encoding.UTF8.GetString(buffer, 0, length += received);
            }

            socket.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
            return request;
        }

        public void Dispose()
        {
            client?.Dispose();
            listener.Dispose();
        }
    }
}
