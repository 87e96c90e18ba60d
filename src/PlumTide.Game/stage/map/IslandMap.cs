namespace PlumTide.Stage;

/// <summary>The normal world's chain of islands. It is too long to build at once, so pages and icons follow the view.</summary>
[Scene("StageMap1")]
public sealed class IslandMap : StageMapManager
{
    private const int NormalStageNum = 25;
    private const int Looks = 4;
    private const int PagesAtOnce = 3;
    private const float CloudOffsetY = -7;
    private const float CloudHeight = 190;
    private const float HarbourHeight = 240;

    /// <summary>Enough sky over the last island for its last stage to come down below the header's buttons.</summary>
    private const float LastHeadroom = 500;

    private readonly List<StageSelectMapBg> stageSelectMapBgList = [];

    /// <summary>For each page, the object that holds its icons once they have been asked for.</summary>
    private SceneObject?[] stageIconParentList = [];

    /// <summary>The page at the bottom of the view.</summary>
    private int curBgIndex;

    /// <summary>The highest page that the player may see.</summary>
    private int limitStageNo;

    protected override (float Bottom, float Top) ScrollRange =>
        (
            -HarbourHeight,
            limitStageNo * PageHeight + (limitStageNo == mapNum - 1 ? LastHeadroom : CloudHeight + CloudOffsetY)
        );

    protected override void InitPages()
    {
        int cleared = SaveData.instance.data.stageStars.Count;
        int lastPage = Math.Max(0, StageData.stageTotal - 1) / NormalStageNum;
        limitStageNo = Math.Min(cleared / NormalStageNum + 1, lastPage);
        mapNum = lastPage + 1;
        stageIconParentList = new SceneObject?[mapNum];
        curBgIndex = (ShownStage - 1) / NormalStageNum;

        ground.Add(Picture("map_harbour").At(0, -(PageHeight + HarbourHeight) / 2));
        sky.Add(CloudBank().At(0, limitStageNo * PageHeight + PageHeight / 2 + CloudOffsetY));
        for (int i = 0; i < PagesAtOnce; i++)
            stageSelectMapBgList.Add(AddPage(curBgIndex + i));

        // The view may reach into the page on either side of the shown stage.
        for (int page = Math.Max(0, curBgIndex - 1); page <= Math.Min(curBgIndex + 1, limitStageNo); page++)
            StageIconTemplateLoad(page).Init(stageIconParentList[page] = AddPack(page * PackHeight));
        ShowPages();
    }

    // Late, so that the pages have moved by the time that the scrolled frame is drawn.
    protected override void OnLateUpdate()
    {
        int page = Math.Clamp((int)(CameraY / PageHeight), 0, limitStageNo);
        if (page == curBgIndex)
            return;
        bool down = page < curBgIndex;
        curBgIndex = page;
        for (int ahead = 0; ahead < PagesAtOnce; ahead++)
            StartCreating(down ? page - ahead + 1 : page + ahead, down);
        ShowPages();
    }

    private static SceneObject CloudBank() =>
        Node(
            "Clouds",
            Node("Mist", new Solid { Size = new(Width, PageHeight), Color = Color.Hex(0xF2FAFF) })
                .At(0, CloudHeight + PageHeight / 2),
            Picture("map_cloud_bank").At(0, 94)
        );

    private StageIconPack StageIconTemplateLoad(int page)
    {
        int look = page % Looks + 1;
        return new StageIconPack(this, IconPlace.Of($"Stage{look}"), page * NormalStageNum, look);
    }

    private void StartCreating(int page, bool backwards)
    {
        if (page >= 0 && page <= limitStageNo)
            stageIconParentList[page] ??= AddPack(page * PackHeight)
                .With(new StageIconCreater { stageIconPack = StageIconTemplateLoad(page), backFlag = backwards });
    }

    private void ShowPages()
    {
        for (int i = 0; i < PagesAtOnce; i++)
        {
            var background = stageSelectMapBgList[i];
            background.bgNo = curBgIndex + i;
            background.Object.Y = background.bgNo * PageHeight;
            background.Object.SetActive(background.bgNo <= limitStageNo);
            background.SetSprite();
        }

        // The page below stays too: its icons may still be in the making.
        for (int page = 0; page < mapNum; page++)
            stageIconParentList[page]?.SetActive(page >= curBgIndex - 1 && page < curBgIndex + PagesAtOnce);
    }
}
