namespace Tumbleberry.Tools;

// Videos answered out of turn: to a page that did not ask, or only once the screen that asked has gone.
internal sealed partial class UnrulyHost
{
    /// <summary>How long a report is held back for a screen that does not go.</summary>
    private const float MostHeldSeconds = 60;

    private static readonly string[] Pages = [AdPage.Home, AdPage.Main, AdPage.Gift, AdPage.Failed, AdPage.Loading];

    /// <summary>One time in three, holds back a video's report until its screen has gone.</summary>
    private bool AnswerVideo(HostCall call)
    {
        if (call.Method != "ShowVideo" || chance.Range(0, 3) > 0 || VideoAskers.OnTop(world) is not { } asker)
        {
            return false;
        }

        world.Runner.StartRoutine(AfterItHasGone(asker, call.Arguments is [string page, ..] ? page : ""));
        return true;
    }

    private IEnumerable<Wait> AfterItHasGone(Behaviour asker, string page)
    {
        for (var held = 0f; !VideoAskers.HasGone(asker) && held < MostHeldSeconds; held += World.DeltaTime)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(chance.Pick([0, 0.5f, 3]));

        // Either form of the report, and the type code's names a page of its own choosing.
        if (chance.Range(0, 2) == 0)
        {
            world.PostMessage(SDKMessageHandle.ObjectName, "OnSDKMessage", Watched.ToJson());
        }
        else
        {
            var text = string.Join(',', MetaKivra.VL_SHOW_VIDEO.ToText(), OftenElsewhere(page), "done");
            world.PostMessage(SDKService.ObjectName, "invokeMetaCallback", text);
        }
    }

    private static SDKData Watched => new(SDKID.onTaskReward, stringValue: "video");

    /// <summary>The page asked about, or one time in four another.</summary>
    private string OftenElsewhere(string page) => chance.Range(0, 4) == 0 ? chance.Pick(Pages) : page;
}
