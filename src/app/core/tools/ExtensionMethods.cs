namespace PublicTools_Dravek;

/// <summary>Small tools: delayed calls, epoch seconds, a tap watcher and a quicksort.</summary>
internal static partial class ExtensionMethods
{
    /// <summary>Calls the method after that many seconds, unless the behaviour has gone by then.</summary>
    public static void DelayDoMethod(this Behaviour mono, Action method, float Time) => mono.After(Time, method);

    /// <summary>Calls the method after that many frames, even for a behaviour that is absent or not running.</summary>
    public static void DelayDoMethod(this Behaviour? mono, Action method, int Time)
    {
        if (mono is { IsRunning: true })
        {
            Log.Debug("StartCoroutine");
            mono.AfterFrames(Time, method);
            return;
        }

        SingletonMgr.instance.AfterFrames(Time, method);
        if (mono is null)
        {
            Log.Error("Mono behaviour is null");
        }
        else
        {
            Log.Debug("Mono is not active" + mono.Owner.Name);
        }
    }

    public static T GetAddComponent<T>(this SceneObject item)
        where T : Behaviour, new() => item.GetOrAdd<T>();
}
