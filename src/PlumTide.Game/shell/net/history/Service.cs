/*
 * Turns each call of the service into an address and a flat list of keys and values, and starts it
 * through JsonManager. Most calls come in layers: one takes the device id, a shorter one fills in
 * this device's, and some take a result handler in place of Callbacks. Those last ones pass
 * through Reporting, which also keeps the user in User. The returned request is null when
 * JsonManager has no instance or no address.
 */
using LM;

namespace Luma.WebService;

/// <summary>The calls of the user and play-history service.</summary>
public static class Service
{
    /// <summary>
    /// AddStageHistoryPlay sends exactly this many numbers, cutting a longer list and filling a
    /// shorter one. With [3, null] it sends int01 as 3 and int02 to int05 as empty text, which the
    /// form keeps, whereas it would drop a null.
    /// </summary>
    private const int StagePlayValues = 5;

    /// <summary>
    /// Sent as its number, None 0 to Interruption 3, so the order of the members is part of what
    /// the server receives.
    /// </summary>
    public enum StageResultType
    {
        None,
        Success,
        Failure,
        Interruption,
    }

    /// <summary>Who the last reply that was read for a result said the user is.</summary>
    public static User? User { get; private set; }

    /// <summary>
    /// A null country code or model is left out of the form, while an empty user name is sent as an
    /// empty field.
    /// </summary>
    public static JsonOperation? UserRegister(
        string deviceId,
        string? countryCode,
        string userName,
        int appVer,
        string? model,
        Callbacks callbacks = default
    ) =>
        Send(
            Url.UserRegister,
            callbacks,
            Post.DeviceId,
            deviceId,
            Post.CountryCode,
            countryCode,
            Post.UserName,
            userName,
            Post.AppVer,
            appVer,
            Post.Model,
            model
        );

    public static JsonOperation? UserRegister(Callbacks callbacks = default) =>
        UserRegister(Utility.DeviceId, Utility.CountryCodeSim, "", Utility.VersionCode, Utility.DeviceModel, callbacks);

    /// <summary>
    /// The handler gets the user that was read, or null if none was.
    /// </summary>
    public static JsonOperation? UserRegister(Action<User?>? result) => UserRegister(Reporting(result));

    public static JsonOperation? UserLogin(string deviceId, int appVer, Callbacks callbacks = default) =>
        Send(Url.UserLogin, callbacks, Post.DeviceId, deviceId, Post.AppVer, appVer);

    public static JsonOperation? UserLogin(Callbacks callbacks = default) =>
        UserLogin(Utility.DeviceId, Utility.VersionCode, callbacks);

    public static JsonOperation? UserLogin(Action<User?>? result) => UserLogin(Reporting(result));

    public static JsonOperation? UpdateUserName(string deviceId, string userName, Callbacks callbacks = default) =>
        Send(Url.UpdateUserName, callbacks, Post.DeviceId, deviceId, Post.UserName, userName);

    public static JsonOperation? UpdateUserName(string userName, Callbacks callbacks = default) =>
        UpdateUserName(Utility.DeviceId, userName, callbacks);

    public static JsonOperation? UpdateUserName(string userName, Action<User?>? result) =>
        UpdateUserName(userName, Reporting(result));

    /// <summary>Stores one of the user's ten numbers, counted from 1.</summary>
    public static JsonOperation? UpdateInt(int slot, string deviceId, int value, Callbacks callbacks = default) =>
        Send(Url.UpdateInt(slot), callbacks, Post.DeviceId, deviceId, Post.Int(slot), value);

    /// <summary>
    /// The slot is written with two digits in both the address and the key: slot 3 posts int03 to
    /// an address ending in updateInt03.
    /// </summary>
    public static JsonOperation? UpdateInt(int slot, int value, Callbacks callbacks = default) =>
        UpdateInt(slot, Utility.DeviceId, value, callbacks);

    public static JsonOperation? UpdateInt(int slot, int value, Action<User?>? result) =>
        UpdateInt(slot, value, Reporting(result));

    public static JsonOperation? UpdateUserDailyHistory(string deviceId, Callbacks callbacks = default) =>
        Send(Url.UpdateUserDailyHistory, callbacks, Post.DeviceId, deviceId);

    public static JsonOperation? UpdateUserDailyHistory(Callbacks callbacks = default) =>
        UpdateUserDailyHistory(Utility.DeviceId, callbacks);

    /// <summary>Posts up to thirty numbers. Whatever is missing is not sent.</summary>
    public static JsonOperation? InsertCommonHistory(
        int? type,
        string? string01,
        string? string02,
        string? string03,
        IEnumerable<int?> numbers,
        Callbacks callbacks = default
    ) =>
        Send(
            Url.InsertCommonHistory,
            callbacks,
            [
                Post.Type,
                type,
                Post.String01,
                string01,
                Post.String02,
                string02,
                Post.String03,
                string03,
                .. Numbered(numbers),
            ]
        );

    /// <summary>Posts a play with five numbers. A missing one is sent empty.</summary>
    public static JsonOperation? AddStageHistoryPlay(
        int stageId,
        int stageVer,
        int playTime,
        StageResultType resultType,
        IReadOnlyList<int?> numbers,
        Callbacks callbacks = default
    ) =>
        Send(
            Url.AddStageHistoryPlay,
            callbacks,
            [
                Post.StageId,
                stageId,
                Post.StageVer,
                stageVer,
                Post.PlayTime,
                playTime,
                Post.ResultType,
                (int)resultType,
                .. Numbered(Enumerable.Range(0, StagePlayValues).Select(i => $"{numbers.ElementAtOrDefault(i)}")),
            ]
        );

    /// <summary>
    /// Carries only the stage and its version, with no device id.
    /// </summary>
    public static JsonOperation? UpdateStageHistoryContinue(int stageId, int stageVer, Callbacks callbacks = default) =>
        Send(Url.UpdateStageHistoryContinue, callbacks, Post.StageId, stageId, Post.StageVer, stageVer);

    /// <summary>
    /// Numbers the keys by position, before the form drops the nulls, so a gap does not shift what
    /// follows: [7, null, 9] is sent as int01 = 7 and int03 = 9.
    /// </summary>
    private static IEnumerable<object?> Numbered<T>(IEnumerable<T> values) =>
        values.SelectMany((value, i) => new object?[] { Post.Int(i + 1), value });

    /// <summary>
    /// Uses only the Finally slot, so the handler does its own reading of the reply instead of
    /// relying on the verdict.
    /// </summary>
    private static Callbacks Reporting(Action<User?>? result) =>
        new(Finally: request =>
        {
            // When no user can be read, User keeps its earlier value, but the handler is still
            // called, with null.
            var user = request.GetJson<User>();
            // Keeps a new object with just the four texts. The numbers int01 to int10 stay 0 in
            // User; the handler gets the full reply.
            if (user is not null)
                User = new User(user.deviceId, user.countryCode, user.userName, user.resisteredId);
            result?.Invoke(user);
        });

    /// <summary>
    /// The pairs must come in twos: an odd count is logged by WebPoll.Form and the request goes out
    /// without any fields. Default callbacks pass three nulls.
    /// </summary>
    private static JsonOperation? Send(string url, Callbacks callbacks, params IReadOnlyList<object?> pairs) =>
        JsonManager.Send(url, callbacks.Success, callbacks.Failure, callbacks.Finally, pairs);
}
