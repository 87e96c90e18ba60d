using static PlumTide.Foundation.ORMAccess;

namespace PlumTide.Foundation;

// What the save store tells the server by itself.
public partial class SaveData
{
    private const int ObtainedAction = 6;
    private const int UnlockAction = 9;
    private const int NoKind = -1;

    private Action<int>? successAction;

    /// <summary>Reports a newly obtained thing. Its row waits at <c>Waiting</c> until the server has answered.</summary>
    public void SendGetCatData(int catNo, int identityNo, int scale, CategoryType category) =>
        GameApi.Tell(
            URL.InsertUserAction2,
            ConfirmObtained,
            _ => EndReport(NoKind),
            (Post.ActionState01, category),
            (Post.ActionState02, catNo),
            (Post.ActionState03, identityNo),
            (Post.UserState1, scale),
            (Post.ActionCategory, ObtainedAction),
            (Post.AppVerStr, Post.AppVer)
        );

    /// <summary>Reports, and in the pet room calls back with the kind or -1. False while another callback still waits.</summary>
    public bool SendGetCatData(int catNo, int identityNo, int scale, CategoryType category, Action<int> successAction)
    {
        if (this.successAction is not null)
            return false;
        this.successAction = successAction;
        SendGetCatData(catNo, identityNo, scale, category);
        return true;
    }

    /// <summary>Reports again everything whose report was lost.</summary>
    public void CheckSendGetCatData()
    {
        for (var category = CategoryType.Cat; category < CategoryType.Max; category++)
            CheckSendGetItemData(category);
    }

    public void CheckSendGetItemData(CategoryType categoryType)
    {
        foreach (var row in oRMAccess.GetDataItemList(categoryType, UseFlagType.Waiting))
            SendGetCatData(row.item_id, row.state03, row.state04, categoryType);
    }

    /// <summary>Adds the wardrobe to a request's keys and values; without any, posts it alone. An empty one is not sent.</summary>
    public void SaveServerDressList(List<string>? paramsRef = null)
    {
        if (!Enumerable.Range(0, DressTypes).Any(CheckDressHaveOnce))
            return;
        (string, object?)[] fields =
        [
            ("h", Trimmed(data.headDress)),
            ("c", Trimmed(data.clothesDress)),
            ("f", Trimmed(data.faceDress)),
        ];
        if (paramsRef is null)
            GameApi.Send(URL.UpdateDressStatus, fields);
        else
            paramsRef.AddRange(GameApi.Pairs(fields));

        static string Trimmed(string? text) => text?.TrimEnd(ListSeparator) ?? "";
    }

    private static void ReportUnlock(int stage, PlayUnlockType way, int strokeUnlocks) =>
        GameApi.LogAction(
            URL.InsertUserAction,
            UnlockAction,
            (Post.ActionState01, stage),
            (Post.ActionState02, way),
            (Post.ActionState03, strokeUnlocks)
        );

    private void ConfirmObtained(JsonOperation reply)
    {
        if (reply.GetJson<CatGetData>() is not { } thing)
        {
            EndReport(NoKind);
            return;
        }

        // The player may have placed, coupled or sold it while the reply was on its way.
        var (category, item, identity) = (
            (CategoryType)thing.action_state01,
            thing.action_state02,
            thing.action_state03
        );
        // Should the disk refuse it, the thing stays waiting, and is reported again at the next start.
        if (oRMAccess.GetDataItem(category, item, identity)?.use_flag == (int)UseFlagType.Waiting)
            TryAtomically(() => UpdateItemUseFlag(category, item, identity, UseFlagType.Get));
        EndReport(item);
    }

    private void EndReport(int kind)
    {
        var callback = successAction;
        successAction = null;
        if (Scenes.ActiveName == "Cage")
            callback?.Invoke(kind);
    }

    /// <summary>The server's echo of a report: the category, the item and its identity.</summary>
    public sealed class CatGetData
    {
        public int action_state01;
        public int action_state02;
        public int action_state03;
    }
}
