/*
 * Carries one request to the table server together with its answer. Pack, UnPack and Complete are
 * empty hooks for derived classes, and storing a response calls UnPack at once.
 */
namespace Tomble.Game;

/// <summary>A request on its way to the table server, with its answer.</summary>
public class WebCommandBase
{
    public const int DefaultTimeout = 10;

    public static readonly Lock GenKeyLock = new();

    public ReqPacketBase? reqBase;
    public string? URL, RequestString, requestBodyJson;
    public string AES128Key = "";
    public Dictionary<string, string> dicFormTable = [];
    public int TimeOut = DefaultTimeout;
    /// <summary>
    /// Stays -1 until MakeKey gives the command its number.
    /// </summary>
    public int CommandKey = -1;
    public bool IgnoreNetworkOfflineCheck, IgnoreNetworkOrder, IsRetComressed, IsRetry;
    public bool IsGameEndPacket, IsGameStartPacket, IsGameUseItemPacket;

    private sealed class Keys
    {
        public int Last;
    }

    /// <summary>
    /// Reads the last number given out and does not raise it.
    /// </summary>
    public static int GenKey => World.Current.Get<Keys>().Last;

    public string? ResponseStringData
    {
        get;
        set
        {
            field = value;
            // IsRetComressed is read at this moment, so it must be set before the response is.
            UnPack(IsRetComressed);
        }
    }

    public byte[]? ResponseByteData
    {
        get;
        set
        {
            field = value;
            UnPack(IsRetComressed);
        }
    }

    public void MakeKey()
    {
        // The lock keeps two threads from drawing the same number.
        lock (GenKeyLock)
            CommandKey = ++World.Current.Get<Keys>().Last;
    }

    public virtual void Pack()
    {
    }

    public virtual void UnPack(bool isCompressed)
    {
    }

    public virtual void Complete()
    {
    }
}
