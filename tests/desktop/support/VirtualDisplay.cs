using System.Buffers.Binary;

namespace Zoradi.Tests.Desktop;

/// <summary>An X server of a test's own, with a hand for its mouse and an eye on its pixels.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;
    private readonly string _framebuffer;

    /// <param name="folder">Where the server keeps its screen, as a file.</param>
    public VirtualDisplay(string folder, params string[] options)
    {
        _framebuffer = Path.Combine(folder, "Xvfb_screen0");
        _server = new ChildProcess(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1000x1000x24", "-fbdir", folder, "-noreset", "-nocursor", .. options]);

        // The server picks a free number, and prints it once it takes connections.
        Poll.Until(() => _server.Output.Count > 0 || _server.HasExited);
        Variable = $"DISPLAY=:{_server.Output.Single()}";
    }

    /// <summary>The environment entry that sends a program here.</summary>
    public string Variable { get; }

    /// <summary>Runs xdotool and gives its first line, if it printed any.</summary>
    public string? Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        tool.Finish();
        return tool.Output.FirstOrDefault();
    }

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void Close(string window) => CloseRequest.Send(Variable.Split('=')[1], window);

    public Color PixelAt(int x, int y)
    {
        // An X window dump: a big-endian header, a colour map of 12 bytes an entry, then 32 bits a pixel.
        using var file = File.OpenHandle(_framebuffer, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var (headerSize, bytesPerLine, colors) = (Field(0), Field(12), Field(19));
        return Color.Rgb(BinaryPrimitives.ReadUInt32LittleEndian(
            Read(headerSize + colors * 12 + y * bytesPerLine + x * 4)));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(Read(index * 4));

        byte[] Read(long offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(file, bytes, offset);
            return bytes;
        }
    }

    public void Dispose()
    {
        // Asked nicely, it removes its socket.
        _server.Signal("TERM");
        _server.Finish();
        _server.Dispose();
    }
}
