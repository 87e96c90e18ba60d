using System.Text.Json;
using Lumaris.Web.Json;

namespace PlumTide.Prizes;

/// <summary>The present box: what the server holds for the player, and what has been taken.</summary>
public sealed class GiftWinodw(SceneObject openButton) : Component
{
    private const float indexHeight = 105;

    /// <summary>Says why a present could not be taken.</summary>
    public MessageWindow errorWindow = null!;

    private MessageWindow messageWindow = null!;
    private RecyclingList draggablePanel = null!;
    private TabBar tabs = null!;
    private SceneObject emptyMark = null!;
    private SceneObject failedMark = null!;
    private Badge newLabel = null!;
    private Data.Present[] indexList = [];
    private Data.Present[] indexHistoryList = [];

    /// <summary>Whether the shown tab's list has come, is on its way or could not be had.</summary>
    private Listing listing = Listing.Coming;

    /// <summary>The lists asked for so far; only the answer to the last one decides what the tab shows.</summary>
    private int asks;

    private static readonly JsonSerializerOptions storedFormat = new() { IncludeFields = true };

    /// <summary>
    /// The presents asked for. A list that left the server before an answer came shows them as they now stand, so
    /// that one already received is not offered again. One not yet received stays in the box, in later runs too,
    /// even when the server lists it no more: it was struck off there if only its answer went astray, and the
    /// server grants it again when asked.
    /// </summary>
    private static Dictionary<(int, string?), Data.Present>? asked;

    private bool historyFlag => tabs.Selected == 1;

    private static Dictionary<(int, string?), Data.Present> Asked =>
        asked ??= (JsonMapper.Read<List<Data.Present?>>(SaveData.instance.oRMAccess.UnreceivedPresents) ?? [])
            .OfType<Data.Present>()
            .DistinctBy(Key)
            .ToDictionary(Key);

    public static void Ask(Data.Present present)
    {
        var key = Key(present);
        bool known = Asked.ContainsKey(key);
        Asked[key] = present;
        try
        {
            SaveData.instance.Atomically(KeepUnreceived);
        }
        catch
        {
            // Not asked after all: the present is offered as it was, and may be claimed again.
            if (!known)
                Asked.Remove(key);
            throw;
        }
    }

    /// <summary>Grants a present that the server has struck off, and forgets it in the same save.</summary>
    public static void Receive(Data.Present present, Action grant)
    {
        try
        {
            SaveData.instance.Atomically(() =>
            {
                grant();
                present.getFlag = true;
                KeepUnreceived();
            });
        }
        catch
        {
            // The save still holds it as asked for, so it may be claimed again, and the server answers as before.
            (present.getFlag, present.asked) = (false, false);
            throw;
        }
    }

    /// <summary>The server has said no to a present, which is not to be offered again.</summary>
    public static void Forget(Data.Present present)
    {
        if (Asked.Remove(Key(present)))
            SaveData.instance.Atomically(KeepUnreceived);
    }

    public void ClickOpenButton()
    {
        tabs.Selected = 0;
        messageWindow.Open();
        GetList();
    }

    public void GetList() =>
        Load(
            URL.RequestPresentList,
            presents =>
            {
                var listed = presents.Select(present => Asked.GetValueOrDefault(Key(present)) ?? present).ToList();
                indexList = [.. listed, .. Asked.Values.Where(present => !present.getFlag).Except(listed)];
            }
        );

    private static (int, string?) Key(Data.Present present) => (present.id, present.insertDatetime);

    private static void KeepUnreceived() =>
        SaveData.instance.oRMAccess.UnreceivedPresents = JsonSerializer.Serialize(
            Asked.Values.Where(present => !present.getFlag).ToList(),
            storedFormat
        );

    public void GetHistory() =>
        Load(
            URL.RequestPresentHistory,
            presents =>
            {
                indexHistoryList = presents;
                Array.ForEach(presents, present => present.getFlag = true);
            }
        );

    /// <summary>
    /// Shows the present tab or the history as they now stand. Rows of an earlier list are not shown while the next is
    /// on its way, nor once it has failed: they may have been taken or withdrawn since.
    /// </summary>
    public void CreateIndex(bool keepPlace = true)
    {
        var presents =
            listing != Listing.Shown ? []
            : historyFlag ? indexHistoryList
            : indexList;
        draggablePanel.Show<GiftIndex, Data.Present>(
            presents,
            (row, present) => row.Show(present, historyFlag),
            keepPlace
        );
        emptyMark.SetActive(listing == Listing.Shown && presents.Length == 0);
        failedMark.SetActive(listing == Listing.Failed);
        newLabel.Count = indexList.Count(present => !present.getFlag);
    }

    /// <summary>Asks again for the list of the tab that is shown.</summary>
    public void Retry() => ShowTab(tabs.Selected);

    protected override void Compose()
    {
        Object.Add(
            Dialog(
                    "presents.title",
                    Column(
                        8,
                        Tabs(["37", "74"], ShowTab, 396).Keep(out tabs),
                        Box(
                            400,
                            440,
                            List(400, 440, indexHeight, Node("Present", new GiftIndex(this))).Keep(out draggablePanel),
                            emptyMark = Column(
                                Icon("header_present", 110),
                                Label("presents.none").Tinted(Theme.SoftInk)
                            ),
                            failedMark = Column(
                                    16,
                                    Icon("header_present", 110).Set<Sprite>(box => box.Alpha = 0.45f),
                                    Label("presents.unlisted", lines: 2).Tinted(Theme.SoftInk),
                                    Button("presents.retry", Tone.Go, Call(this, nameof(Retry)), 200)
                                )
                                .Hidden()
                        )
                    )
                )
                .Keep(out messageWindow),
            Notice(null, lines: 3).Keep(out errorWindow)
        );
        newLabel = openButton.Calls(Call(this, nameof(ClickOpenButton))).Require<Badge>();
    }

    protected override void OnStart() => GetList();

    private void ShowTab(int _)
    {
        if (historyFlag)
            GetHistory();
        else
            GetList();
    }

    private void Load(string url, Action<Data.Present[]> keep)
    {
        int ask = ++asks;
        listing = Listing.Coming;
        CreateIndex(keepPlace: false);
        GameApi.Send(
            url,
            request =>
            {
                if (!this.Exists())
                    return;
                if (request.GetJson<Data>()?.present_list is not { } listed)
                {
                    Fail(ask);
                    return;
                }
                // A damaged row is left out, and the others are still shown.
                keep([.. listed.OfType<Data.Present>()]);
                if (ask == asks)
                    listing = Listing.Shown;
                CreateIndex();
            },
            _ =>
            {
                if (this.Exists())
                    Fail(ask);
            }
        );
    }

    private void Fail(int ask)
    {
        if (ask != asks)
            return;
        listing = Listing.Failed;
        CreateIndex();
    }

    private enum Listing
    {
        Coming,
        Shown,
        Failed,
    }

    /// <summary>The reply to both lists.</summary>
    public sealed class Data
    {
        public Present?[]? present_list;

        [Shared]
        public sealed class Present
        {
            public int id;

            /// <summary>A <see cref="BuyDiamondWindow.Category"/>.</summary>
            public int presentType;
            public int elementId;
            public int elementVolume;
            public string? insertDatetime;
            public string? presentGetTime;
            public string? userMessage;

            /// <summary>It has been taken.</summary>
            internal bool getFlag;

            /// <summary>The server has been asked for it, and has not answered.</summary>
            internal bool asked;
        }
    }
}
