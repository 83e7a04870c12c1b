namespace Sorvan.Desktop;

/// <summary>
/// The renderer's fences: a mark after the commands handed over so far, which tells when they have all been carried
/// out. MonoGame keeps its own calls to the renderer to itself, so these are looked up where it found its own.
/// </summary>
internal sealed unsafe class GlFence
{
    private const uint CommandsComplete = 0x9117;
    private const uint FlushCommands = 0x1;
    private const uint AlreadySignalled = 0x911A;
    private const uint Satisfied = 0x911C;
    private const uint Failed = 0x911D;

    private readonly delegate* unmanaged<uint, uint, nint> _fenceSync;
    private readonly delegate* unmanaged<nint, uint, ulong, uint> _clientWaitSync;
    private readonly delegate* unmanaged<nint, void> _deleteSync;
    private readonly delegate* unmanaged<void> _flush;

    private GlFence(nint fenceSync, nint clientWaitSync, nint deleteSync, nint flush)
    {
        _fenceSync = (delegate* unmanaged<uint, uint, nint>)fenceSync;
        _clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)clientWaitSync;
        _deleteSync = (delegate* unmanaged<nint, void>)deleteSync;
        _flush = (delegate* unmanaged<void>)flush;
    }

    /// <summary>The fences of the renderer current on this thread, or none where it has none.</summary>
    public static GlFence? Load()
    {
        var (fenceSync, clientWaitSync, deleteSync, flush) = (
            Sdl.GlProcAddress("glFenceSync"),
            Sdl.GlProcAddress("glClientWaitSync"),
            Sdl.GlProcAddress("glDeleteSync"),
            Sdl.GlProcAddress("glFlush")
        );
        return fenceSync == 0 || clientWaitSync == 0 || deleteSync == 0 || flush == 0
            ? null
            : new GlFence(fenceSync, clientWaitSync, deleteSync, flush);
    }

    /// <summary>Marks the commands handed over so far, and sends them on to be carried out.</summary>
    public nint Set()
    {
        var fence = _fenceSync(CommandsComplete, 0);
        _flush();
        return fence;
    }

    /// <summary>Waits up to the timeout for the commands before the mark to be carried out, and says whether they are.</summary>
    /// <remarks>A renderer that cannot wait is taken to be done, so that nothing waits on it for ever.</remarks>
    public bool Wait(nint fence, ulong timeoutNanoseconds) =>
        fence == 0
        || _clientWaitSync(fence, FlushCommands, timeoutNanoseconds) is AlreadySignalled or Satisfied or Failed;

    public void Delete(nint fence)
    {
        if (fence != 0)
            _deleteSync(fence);
    }
}
