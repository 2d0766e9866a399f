namespace W.Framework.MatchGame;

/// <summary>Receives the host's type-code messages: a decimal code and its arguments, joined by commas.</summary>
internal abstract partial class MetaKivra : Behaviour
{
    /// <summary>The outbound half of the type-code channel, which no host listens to.</summary>
    public static string invokeMeta(int type, string msg) => "";

    public void invokeMetaCallback(string msg)
    {
        var items = msg.Split(',');
        if (DecimalText.ParseInt(items[0]) is { } type)
        {
            invokeMetaCallback(type, items[1..]);
        }
        else
        {
            SDKMessageHandle.LogDropped(msg);
        }
    }

    protected abstract void invokeMetaCallback(int type, string[] msgs);
}
