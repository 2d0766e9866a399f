/*
 * Each property returns the entry of the current AttributionTokens table whose key is the
 * property's own name, spelled exactly as here. The lookup runs on every read and nothing is kept,
 * so a change of AttributionTokens.Current shows at the next read.
 */
using System.Runtime.CompilerServices;

namespace W.Framework.MatchGame;

// The tokens that screens send themselves. The rules in SDKService.Attribution.cs look theirs up by name.
internal sealed partial class SDKService
{
    public static string video_all_ts => Token();
    public static string user_ld => Token();
    public static string user_ld_ck => Token();
    public static string menu_sw => Token();
    public static string gold_ck => Token();
    public static string tool_live => Token();
    public static string tool4_sw => Token();
    public static string tool4_ck => Token();
    public static string video_st_sw => Token();
    public static string video_st_ts => Token();
    public static string video_ct_sw => Token();
    public static string video_ct_ts => Token();
    public static string video_dy_sw => Token();
    public static string video_cn_sw => Token();
    public static string video_cn_ts => Token();
    public static string video_lf_sw => Token();
    public static string video_lf_ts => Token();
    public static string video_shop_sw => Token();
    public static string video_shop_ts => Token();
    public static string video_gaming_sw => Token();
    public static string video_gaming_ts => Token();
    public static string video_end_sw => Token();
    public static string video_end_ts => Token();

    /// <summary>
    /// The compiler passes the calling property's name, so video_all_ts looks up "video_all_ts".
    /// Renaming a property changes its key too, and the table must then hold the new spelling.
    /// </summary>
    private static string Token([CallerMemberName] string name = "") => AttributionTokens.Current[name];
}
