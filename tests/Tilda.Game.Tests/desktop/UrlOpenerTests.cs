/*
 * Checks which addresses UrlOpener agrees to open and how it launches the system's opener program.
 * The process starter is passed in as a delegate, so the tests record the start request or throw
 * in its place, and no real program runs. Refusals and failures come back as false plus a warning,
 * which the tests read from a capturing log sink.
 */
using System.Diagnostics;
using Tilda.Desktop.Device;
using Tilda.Platform.Logging;

namespace Tilda.Game.Tests.Desktop;

public class UrlOpenerTests
{
    private readonly CapturingLogSink logged = new();
    private readonly List<ProcessStartInfo> started = [];
    private readonly UrlOpener opener;

    public UrlOpenerTests()
    {
        var log = new Log();
        log.AddSink(logged);
        // Stands in for starting a process: keeps the request for inspection and reports success.
        opener = new UrlOpener(log, info =>
        {
            started.Add(info);
            return true;
        });
    }

    /// <summary>
    /// Besides other schemes and plain text, the list holds a scheme with no host and an otherwise
    /// good address with a line break inside. Null and empty text are refused in the same way, not
    /// thrown on.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("; rm -rf ~")]
    [InlineData("$(reboot)")]
    [InlineData("example.com")]
    [InlineData("https://")]
    [InlineData("https://example.com/\nrm -rf ~")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_an_http_or_https_address_is_refused_and_nothing_is_started(string? url)
    {
        Assert.False(opener.Open(url));
        Assert.Empty(started);
        Assert.Contains(logged.Messages(LogLevel.Warning), l => l.Contains("Refused"));
    }

    [Fact]
    public void An_address_with_shell_characters_goes_to_the_opener_as_one_argument_without_a_shell()
    {
        const string url = "https://example.com/a;b&c|d$(e)`f`?q='x y'";
        Assert.True(opener.Open(url));
        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(UrlOpener.OpenerProgram, info.FileName);
        // ArgumentList passes each entry as a separate argument, so the quotes and semicolons need
        // no escaping. Arguments must stay empty, as ProcessStartInfo doesn't allow both to be
        // used.
        Assert.Equal([url], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void An_opener_that_cannot_be_started_is_reported_not_thrown()
    {
        var log = new Log();
        log.AddSink(logged);
        // Process.Start throws this exception type when the program can't be found, so the
        // delegate imitates a system without an opener.
        var failing = new UrlOpener(log, _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));
        Assert.False(failing.Open("https://example.com"));
        Assert.Contains(logged.Messages(LogLevel.Warning), l => l.Contains("Could not open"));
    }
}
