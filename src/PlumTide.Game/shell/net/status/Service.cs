/*
 * Builds and starts the account requests and returns the running request, or null if none was
 * created. The public methods choose the URL and the fields, then pass through Start, which
 * creates the request, sets whether it is awaited and only then sends it. Answers are handled by
 * the callbacks that the caller passes in, such as LoadUserStatusSuccess in MainManager; nothing
 * here reads a reply.
 */
using Handler = System.Action<Lumaris.Web.Json.JsonOperation>;

namespace PlumTide.Shell;

/// <summary>The requests that back an account up, restore it and move it.</summary>
public static class Service
{
    /// <summary>
    /// SaveUserStatus keeps the returned request as lastUpload, and while that is incomplete holds
    /// back another upload that has no device id. An empty user name is sent as null, as are the
    /// values that IfSet turns away.
    /// </summary>
    public static JsonOperation? UpdateUserStatus(
        Handler? success,
        Handler? failure,
        Handler? @finally,
        string deviceId,
        string country,
        string userName,
        int stage,
        int star,
        int level,
        int eventId,
        int diamondNum,
        int coinNum,
        string userAchieve,
        string userEvent,
        string userDifficult,
        string userItems,
        bool notificationFlag,
        int catId,
        int bedId,
        int trainingLevel,
        int strokeNum,
        int eatNum
    ) =>
        // The backup tells the server what the game keeps already: its handlers take only what the answer adds.
        Start(
            awaited: false,
            URL.UpdateUserStatus,
            success,
            failure,
            @finally,
            [
                (Post.AppVerStr, AndroidVersion.GetVersionCode()),
                (Post.DeviceID, deviceId),
                (Post.CountryCode, country),
                (Post.UserName, string.IsNullOrEmpty(userName) ? null : userName),
                (Post.UserState1, stage),
                (Post.UserState4, star),
                (Post.UserState5, level),
                (Post.UserState8, IfSet(eventId)),
                (Post.UserState10, diamondNum),
                (Post.UserState11, coinNum),
                (Post.UserState12, trainingLevel),
                (Post.UserState13, IfSet(strokeNum)),
                (Post.UserState14, IfSet(eatNum)),
                (Post.UserState15, SaveData.instance.data.itemPack),
                (Post.UserAchieve, userAchieve),
                (Post.UserEvent, userEvent),
                (Post.UserDifficult, userDifficult),
                (Post.UserItems, userItems),
                (Post.PushFlag, notificationFlag),
                (Post.IconId, IfSet(catId)),
                (Post.UserLevel, IfSet(bedId)),
            ]
        );

    /// <summary>
    /// Uses the same URL as the full backup but sends only the device id and a delete flag of 0.
    /// InitDeleteFlg calls it after a reload, and takes the reload as confirmed only when the reply
    /// has delete_flg 0 too.
    /// </summary>
    public static JsonOperation? UpdateUserStatusDeleteFlg(
        Handler? success,
        Handler? failure,
        Handler? @finally,
        string deviceId
    ) => Start(URL.UpdateUserStatus, success, failure, @finally, (Post.DeviceID, deviceId), (Post.DeleteFlg, 0));

    /// <summary>
    /// The reply is read as UserStatusItems and checked by LoadUserStatusSuccess before any of it
    /// is applied.
    /// </summary>
    public static JsonOperation? LoadUserStatusDudoz12(
        Handler? success,
        Handler? failure,
        Handler? @finally,
        string deviceId
    ) => Start(URL.LoadUserStatusJoin, success, failure, @finally, (Post.DeviceID, deviceId));

    public static JsonOperation? DeviceLoadChangeCode(
        Handler? success,
        Handler? failure,
        Handler? @finally,
        string deviceId
    ) => Start(URL.DeviceLoadChangeCode, success, failure, @finally, (Post.DeviceID, deviceId));

    /// <summary>
    /// Unlike DeviceLoadChangeCode, which needs only the device id, this sends an invitation code
    /// and a change code with it.
    /// </summary>
    public static JsonOperation? DeviceExecuteDeviceChange(
        Handler? success,
        Handler? failure,
        Handler? @finally,
        string deviceId,
        string invitationCode,
        string changeCode
    ) =>
        Start(
            URL.DeviceExecuteDeviceChange,
            success,
            failure,
            @finally,
            (Post.DeviceID, deviceId),
            (Post.InvitationCode, invitationCode),
            (Post.ChangeCode, changeCode)
        );

    /// <summary>
    /// Zero and negative values become null, while 5 stays 5. SaveUserStatus relies on this when it
    /// passes -1 for the pet and bed of an unchanged room.
    /// </summary>
    private static int? IfSet(int value) => value >= 1 ? value : null;

    /// <summary>
    /// The shorter form for requests whose answer is awaited; UpdateUserStatus calls the longer one
    /// to pass false.
    /// </summary>
    private static JsonOperation? Start(
        string url,
        Handler? success,
        Handler? failure,
        Handler? @finally,
        params IEnumerable<(string, object?)> fields
    ) => Start(awaited: true, url, success, failure, @finally, fields);

    /// <param name="awaited">Whether the game gives or spends on the answer; see <see cref="JsonRequest{T}.Awaited"/>.</param>
    private static JsonOperation? Start(
        bool awaited,
        string url,
        Handler? success,
        Handler? failure,
        Handler? @finally,
        IEnumerable<(string, object?)> fields
    )
    {
        var request = JsonManager.Create(url, success, failure, @finally, GameApi.Pairs(fields));
        // A null does not block later uploads, because SaveUserStatus waits only for a request
        // that exists and is incomplete.
        if (request is null)
            return null;
        // The &= can only switch Awaited off: passing true leaves whatever Create has set, and
        // passing false clears it. It has to come before Start, so that the request is sent with
        // the final value.
        request.Awaited &= awaited;
        request.Start();
        return request;
    }
}
