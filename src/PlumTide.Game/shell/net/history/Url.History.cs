/*
 * Builds the service's addresses from Main, which is read again at each use.
 */
namespace LM;

// The addresses of the user and play-history service.
public partial class Url
{
    public static string UserRegister => Main + "/user/register";
    public static string UserLogin => Main + "/user/login";
    public static string UpdateUserName => Main + "/user/updateUserName";
    public static string InsertCommonHistory => Main + "/history/insertCommonHistory";
    public static string AddStageHistoryPlay => Main + "/history/addStageHistoryPlay";
    public static string UpdateStageHistoryContinue => Main + "/history/updateStageHistoryContinue";
    public static string UpdateUserDailyHistory => Main + "/history/updateUserDailyHistory";

    /// <summary>
    /// Two digits, as in Post.Int: slot 3 ends in updateInt03 and slot 10 in updateInt10.
    /// </summary>
    public static string UpdateInt(int slot) => $"{Main}/user/updateInt{slot:00}";
}
