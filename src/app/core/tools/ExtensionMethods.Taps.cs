namespace PublicTools_Dravek;

internal static partial class ExtensionMethods
{
    /// <summary>How many objects, the tapped one included, are looked at on the way up to a panel.</summary>
    private const int FindDepth = 5;

    private static Dictionary<Behaviour, Routine> CoroutineOfMonos =>
        World.Current.Single<Dictionary<Behaviour, Routine>>();

    /// <summary>Reports of every tap whether it landed inside the panel, or on something marked with a T.</summary>
    public static void ClickSpaceDetect<T>(
        this Behaviour script,
        SceneObject canvas,
        Action<bool> callBack,
        SceneObject? ParentPanel = null,
        SceneObject? anotherCanvas = null)
        where T : Behaviour
    {
        CoroutineOfMonos[script] = script.StartRoutine(Watch());

        IEnumerable<Wait> Watch()
        {
            while (true)
            {
                if (script.World.Input.AnyTouch is { Phase: TouchPhase.Ended })
                {
                    callBack(IsInside(canvas) || IsInside(anotherCanvas));
                }

                yield return Wait.Frame;
            }
        }

        bool IsInside(SceneObject? on) => GetOverUI(on) is { } hit && FindParentAndType<T>(hit, ParentPanel);
    }

    public static void StopSpaceDetect(this Behaviour script) => CoroutineOfMonos.GetValueOrDefault(script)?.Stop();

    /// <summary>The topmost interface object under the pointer, when it belongs to that canvas.</summary>
    public static SceneObject? GetOverUI(SceneObject? canvas)
    {
        var input = World.Current.Input;
        var hit = input.HitTest(input.PointerPosition);
        return hit is not null && canvas is not null && FindDad(hit, canvas, int.MaxValue) ? hit : null;
    }

    public static bool FindParentAndType<T>(SceneObject target, SceneObject? parent)
        where T : Behaviour =>
        FindDadType<T>(target, FindDepth) || (parent is not null && FindDad(target, parent, FindDepth));

    public static bool FindDadType<T>(SceneObject child, int findTime)
        where T : Behaviour
    {
        var marked = Lineage(child, findTime).FirstOrDefault(each => each.Get<T>() is not null);
        if (marked is not null)
        {
            Log.Debug($"temp {marked.Name} try find type {typeof(T).Name}");
        }

        return marked is not null;
    }

    public static bool FindDad(SceneObject child, SceneObject parent, int findTime) =>
        Lineage(child, findTime).Contains(parent);

    private static IEnumerable<SceneObject> Lineage(SceneObject? each, int count)
    {
        for (var left = Math.Max(FindDepth, count); each is not null && left > 0; left--, each = each.Parent)
        {
            yield return each;
        }
    }
}

/// <summary>A marker that no object carries, for a tap watcher that goes by its panel alone.</summary>
internal sealed class UnusedComponent : Behaviour;
