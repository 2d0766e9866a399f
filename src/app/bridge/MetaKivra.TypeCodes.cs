/*
 * Numbers the kinds of message that reach invokeMetaCallback, which parses the code from decimal
 * text and passes it on as an int. SDKMessageHandle.OnSDKMessage then matches it, together with
 * its arguments, against five of these constants: the has and show codes of interstitials and
 * videos, and BUY. A code that matches no case there is ignored without a log line. The values are
 * a contract with the host, so changing one on this side alone leaves its messages unrecognised.
 */
namespace W.Framework.MatchGame;

// The type codes shared with the host. A family shares its high bits; on the wire they are decimal.
internal abstract partial class MetaKivra
{
    public const int VL_INIT_PLUGIN = 0x111111;
    public const int VL_SET_PRIVACY = 0x111112;
    public const int VL_INIT_WITHOUTGDPR = 0x111114;
    public const int VL_GET_IS_INITIALIZED = 0x111115;
    public const int VL_LOAD_ADS = 0x111116;

    public const int VL_SHOW_BANNER = 0x000001;
    public const int VL_HIDE_BANNER = 0x000002;
    public const int VL_SET_BANNER_POSITION = 0x000003;
    public const int VL_GET_IS_BANNER_SHOW = 0x000004;
    public const int VL_HAS_BANNER = 0x000005;
    public const int VL_RESET_FACEBOOK_BANNER = 0x000006;

    public const int VL_GET_IS_INTERSTITIAL_SHOW = 0x100001;
    /// <summary>
    /// Arrives as 1048584. The first argument is the answer, and only the exact text "true" counts
    /// as yes.
    /// </summary>
    public const int VL_HAS_INTERSTITIAL = 0x100008;
    /// <summary>
    /// The second argument decides: "close" calls the close slot, "shown" calls the state slot with
    /// true.
    /// </summary>
    public const int VL_SHOW_INTERSTITIAL = 0x100009;

    /// <summary>
    /// "2097153,home,true" tells the availability slot that the page home has a video; with fewer
    /// than two arguments the message is logged as dropped.
    /// </summary>
    public const int VL_HAS_VIDEO = 0x200001;
    /// <summary>
    /// Only "done" as the second argument counts as a watched video and can pay the asker.
    /// </summary>
    public const int VL_SHOW_VIDEO = 0x200002;
    public const int VL_GET_IS_VIDEO_SHOW = 0x200004;

    public const int VL_HAS_NATIVE = 0x300001;
    public const int VL_SHOW_NATIVE = 0x300002;
    public const int VL_HIDE_NATIVE = 0x300003;
    public const int VL_SET_NATIVE_BG_ENABLE = 0x300006;
    public const int VL_NATIVE_CLICK = 0x300008;
    public const int VL_SET_SCALE_ENABLE = 0x300009;

    public const int VL_SET_ICON = 0x400001;
    public const int VL_HAS_ICON = 0x400002;
    public const int VL_SHOW_ICON = 0x400003;
    public const int VL_HIDE_ICON = 0x400004;
    public const int VL_ICON_CLICK = 0x400005;
    public const int VL_SET_ICON_SCALE_ENABLE = 0x400006;

    public const int VL_SET_UMENG = 0x800001;
    public const int VL_VN_UMENG_COUNTEVENT = 0x800003;
    public const int VL_VN_UMENG_LEVELSTART = 0x800004;
    public const int VL_VN_UMENG_LEVELEND = 0x800005;
    public const int VL_VN_UMENG_LEVELFAIL = 0x800006;
    public const int VL_VN_UMENG_CUSTOMIZE = 0x800007;

    public const int VL_SET_ADJUST_WITH_APPTOKEN = 0xA00001;
    public const int VL_INIT_APPSFLYER = 0xA00002;

    public const int VL_GET_CHECK_CTRL = 0xB00001;
    public const int VL_SET_LEVEL = 0xB00002;
    public const int VL_GET_ONLINE_PARAM = 0xB00003;
    public const int VL_SET_AUTO_ROTATE_ENABLE = 0xB00004;
    public const int VL_SET_POSITION_OF_L_P = 0xB00005;
    public const int VL_GET_AREA_CODE = 0xB00007;
    public const int VL_SET_GA_ENABLE = 0xB00009;
    public const int VL_INIT_SILENCE_PUSH = 0xB0000A;
    public const int VL_SEND_EMAIL = 0xB0000B;

    public const int VL_CLEAR_DEBUG_HELPER = 0xC00005;

    public const int VL_RATE = 0xD00003;
    public const int VL_CAN_SHARE_TO = 0xD00004;
    public const int VL_SHARE_TO = 0xD00005;
    public const int VL_TRACK_WITH_TOKEN = 0xD00007;
    public const int VL_GET_GDPR_INFO = 0xD00009;
    public const int VL_IS_CHILD_FACEBOOK = 0xD0000B;
    public const int VL_IS_GET_APP_INSTALL_TIME = 0xD0000C;
    public const int VL_IS_GET_APP_USE_TIME = 0xD0000D;
    public const int VL_SHOW_GDPR = 0xD0000F;

    public const int VL_GET_IDFA = 0xE00001;
    public const int VL_GET_NETWORK_TYPE = 0xE00002;
    public const int VL_FORCE_TO_CLOSE_AD = 0xE00003;

    public const int VL_SET_SESSION_IDLE_LIMIT = 0xF00001;
    public const int VL_GET_TIME = 0xF00002;

    public const int ADJUST_REPORT = 0x110001;
    /// <summary>
    /// Arrives as 1114114, then a store product id and "succ". Another word in second place is
    /// ignored, so it credits nothing.
    /// </summary>
    public const int BUY = 0x110002;
    public const int GA_INITIAL = 0x120001;
    public const int GA_PROGRESS_START = 0x120002;
    public const int GA_PROGRESS_FINISH = 0x120003;
    public const int GA_PROGRESS_FAIL = 0x120004;
    public const int GA_DESIGN = 0x120005;
}
