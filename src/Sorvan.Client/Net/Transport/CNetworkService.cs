namespace Sorvan.Client;

/// <summary>What all links of one transport share and what outlives them: sizes, cipher, buffers and clock.</summary>
public sealed class CNetworkService(IPacketInfo sizes, TimeProvider clock)
{
    public const int MAX_PACKET_LENGTH = CPacket.Capacity;
    public const int SEND_SOCKET_BUFFER_LENGTH = 16_384;
    public const int RECV_SOCKET_BUFFER_LENGTH = 16_384;
    public const int SEND_QUEUE_BUFFER_LENGTH = 1_048_576;

    private const int PoolGrowthStep = 10;

    /// <summary>Free buffers kept after a burst: 2 MiB, well above what a frame of ordinary play has on its way.</summary>
    private const int RetainedBuffers = 128;

    public IPacketInfo packetInfo { get; } = sizes;

    /// <summary>Off until a key is installed.</summary>
    public Crypt mCrypt { get; } = new();

    public CPacketBufferManager Pool { get; } = new(PoolGrowthStep, RetainedBuffers);

    public TimeProvider Clock { get; } = clock;

    /// <summary>Hears of the transport's own affairs, on any thread.</summary>
    public Action<string>? logDebugCallback { get; init; }

    public bool setCryptKey(bool on, int[] key) => mCrypt.setCryptKey(on, key);

    public void sendDebugLog(string text) => logDebugCallback?.Invoke(text);
}
