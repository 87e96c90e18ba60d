using IntRow = PlumTide.Foundation.SaveData.tbl_data_int_index;
using TextRow = PlumTide.Foundation.SaveData.tbl_data_str_index;

namespace PlumTide.Foundation;

public partial class SaveData
{
    /// <summary>The player's lasting state. Each field says where it is stored and uploaded.</summary>
    public sealed class Data
    {
        /// <summary>A copy whose lists are its own.</summary>
        public Data Copy()
        {
            var copy = (Data)MemberwiseClone();
            copy.stageStars = [.. stageStars];
            return copy;
        }

        [Stored(IntRow.user_id)]
        public int user_id;

        /// <summary>Given by the server at the first contact.</summary>
        [Stored(TextRow.deviceId)]
        public string? deviceId;

        [Stored(TextRow.userName)]
        public string userName = "";

        /// <summary>Stars of each normal stage. They are stored with the stages, not with this record.</summary>
        public List<int> stageStars = [];

        /// <summary>Seconds played in all.</summary>
        [Stored(TextRow.playTime, Upload = 15)]
        public double playTime;

        [Stored(IntRow.loginTotal)]
        public int loginTotal;

        /// <summary>Lives.</summary>
        [Stored(IntRow.chancePoint, Upload = 12)]
        public int chancePoint = chanceMax;

        /// <summary>Seconds until the next life.</summary>
        [Stored(TextRow.addChanceTimer)]
        public float addChanceTimer;

        /// <summary>Ticks of the local clock at the last save.</summary>
        [Stored(TextRow.logoutTime)]
        public long logoutTime;

        [Stored(IntRow.continuePoint, Upload = 0)]
        public int continuePoint;

        [Stored(IntRow.endressScore)]
        public int endressScore;

        [Stored(IntRow.hammerPoint, Upload = 1)]
        public int hammerPoint;

        [Stored(IntRow.rainbowPoint, Upload = 2)]
        public int rainbowPoint;

        [Stored(IntRow.continueLoginTotal, Upload = 17)]
        public int continueLoginTotal;

        [Stored(IntRow.totalLoginDay, Upload = 16)]
        public int totalLoginDay;

        /// <summary>Music is off.</summary>
        [Stored(IntRow.muteFlag, Upload = 43, Inverted = true)]
        public bool muteFlag;

        /// <summary>The notice of full lives is off.</summary>
        [Stored(IntRow.notificationFlag, Upload = 45, Inverted = true)]
        public bool notificationFlag;

        /// <summary>Lives bought on top of the five that refill.</summary>
        [Stored(IntRow.addchance, Upload = 3)]
        public int addChance;

        [Stored(IntRow.diamondPoint, Upload = 4)]
        public int diamondPoint;

        [Stored(IntRow.slowPoint, Upload = 5)]
        public int slowPoint;

        [Stored(IntRow.bombPoint, Upload = 6)]
        public int bombPoint;

        [Stored(IntRow.crossPoint, Upload = 7)]
        public int crossPoint;

        [Stored(IntRow.catCapacityCurrent, Upload = 9)]
        public int catCapacityCurrent = 1;

        [Stored(IntRow.level)]
        public int level = 1;

        [Stored(IntRow.playLockStage, Upload = 8)]
        public int playLockStage = playLockStageStart;

        /// <summary>Seconds until the play lock opens; -1 while it does not count.</summary>
        [Stored(IntRow.playLockTimer)]
        public float playLockTimer = InitLockTime;

        /// <summary>The id that the player quotes to support.</summary>
        [Stored(TextRow.resisteredId)]
        public string? resisteredId;

        [Stored(IntRow.incentiveParam, Upload = 10)]
        public int incentiveParam;

        [Stored(IntRow.facebookFirstLogin, Upload = 11)]
        public int facebookFirstLogin;

        [Stored(IntRow.continueLoginTotalCat, Upload = 19)]
        public int continueLoginTotalCat;

        [Stored(IntRow.totalLoginDayCat, Upload = 18)]
        public int totalLoginDayCat;

        [Stored(IntRow.strokeAchieveId, Upload = 13)]
        public int strokeAchieveId;

        [Stored(IntRow.eatAchieveId, Upload = 14)]
        public int eatAchieveId;

        [Stored(IntRow.loginDayAchieveId, Upload = 20)]
        public int loginDayAchieveId;

        [Stored(IntRow.catNumAchieveId, Upload = 21)]
        public int catNumAchieveId;

        [Stored(IntRow.stageNumAchieveId, Upload = 22)]
        public int stageNumAchieveId;

        [Stored(IntRow.stageClearAchieveId, Upload = 23)]
        public int stageClearAchieveId;

        [Stored(IntRow.stageGameOverAchieveId, Upload = 24)]
        public int stageGameOverAchieveId;

        [Stored(IntRow.itemUseAchieveId, Upload = 25)]
        public int itemUseAchieveId;

        [Stored(IntRow.levelAchieveId, Upload = 26)]
        public int levelAchieveId;

        [Stored(IntRow.playTimeAchieveId, Upload = 27)]
        public int playTimeAchieveId;

        [Stored(IntRow.stageClearTotal, Upload = 28)]
        public int stageClearTotal;

        [Stored(IntRow.stageGameOverTotal, Upload = 29)]
        public int stageGameOverTotal;

        [Stored(IntRow.itemUseTotal, Upload = 30)]
        public int itemUseTotal;

        [Stored(IntRow.babyCatCapacityCurrent, Upload = 31)]
        public int babyCatCapacityCurrent = 5;

        [Stored(IntRow.offerWallPoints, Upload = 32)]
        public int offerWallPoints;

        [Stored(IntRow.eventId, Upload = 33)]
        public int eventId;

        /// <summary>The first item pack: 0 not offered, 1 on offer, 2 bought, 3 missed.</summary>
        [Stored(IntRow.itemPack, Upload = 34)]
        public int itemPack;

        [Stored(IntRow.eventContinueTicket, Upload = 35)]
        public int eventContinueTicket;

        [Stored(IntRow.eventScore, Upload = 36)]
        public int eventScore;

        [Stored(IntRow.muteSEFlag, Upload = 44, Inverted = true)]
        public bool muteSEFlag;

        [Stored(IntRow.weeklyEventScore, Upload = 37)]
        public int weeklyEventScore;

        [Stored(IntRow.weeklyEventId, Upload = 38)]
        public int weeklyEventId;

        [Stored(IntRow.badgeNum)]
        public int badgeNum;

        [Stored(IntRow.badgeAchieveId, Upload = 39)]
        public int badgeAchieveId;

        [Stored(IntRow.newUser, Upload = 40)]
        public int newUser = 1;

        [Stored(IntRow.loveAchieveId, Upload = 41)]
        public int loveAchieveId;

        [Stored(IntRow.strokeNum, Upload = 42)]
        public int strokeNum;

        [Stored(IntRow.babyNotificationFlag, Upload = 46)]
        public bool babyNotificationFlag = true;

        [Stored(IntRow.pushNotificationFlag, Upload = 47)]
        public bool pushNotificationFlag = true;

        [Stored(IntRow.friendStrokeGetNum, Upload = 48)]
        public int friendStrokeGetNum;

        [Stored(IntRow.adUser, Upload = 49)]
        public int adUser;

        [Stored(IntRow.rewardAdDaily, Upload = 50)]
        public int rewardAdDaily;

        [Stored(IntRow.movePlus, Upload = 51)]
        public int movePlus;

        [Stored(IntRow.facebookInviteNum, Upload = 52)]
        public int facebookInviteNum;

        [Stored(IntRow.coinNum, Upload = 53)]
        public int coinNum;

        [Stored(IntRow.shuffleNum, Upload = 54)]
        public int shuffleNum;

        [Stored(IntRow.unlockStroke, Upload = 55)]
        public int unlockStroke;

        [Stored(IntRow.rewardAdHeartNum, Upload = 56)]
        public int rewardAdHeartNum;

        [Stored(IntRow.trainingExp, Upload = 57)]
        public int trainingExp;

        /// <summary>Stamina, counted in the seconds it took to gather.</summary>
        [Stored(TextRow.trainingStaminaTimer, Upload = 58)]
        public float trainingStaminaTimer;

        [Stored(TextRow.dustTimer, Upload = 59)]
        public float dustTimer;

        [Stored(IntRow.dustNum, Upload = 60)]
        public int dustNum;

        [Stored(IntRow.oldHamsterLoadFlag, Upload = 61)]
        public bool oldHamsterLoadFlag;

        /// <summary>Seconds for one point of stamina.</summary>
        [Stored(IntRow.staminaTime, Upload = 62)]
        public int staminaTime = DefaultStaminaTime;

        /// <summary>The game opens in the pet room.</summary>
        [Stored(IntRow.cageStartFlag, Upload = 63)]
        public bool cageStartFlag;

        /// <summary>The notice of full stamina is off.</summary>
        [Stored(IntRow.trainingNotificationFlag, Upload = 64, Inverted = true)]
        public bool trainingNotificationFlag;

        [Stored(TextRow.collectionNum)]
        public string collectionNum = "";

        [Stored(IntRow.inviteCodeFlag, Upload = 65)]
        public bool inviteCodeFlag;

        [Stored(TextRow.headDress)]
        public string? headDress;

        [Stored(TextRow.clothesDress)]
        public string? clothesDress;

        [Stored(TextRow.faceDress)]
        public string? faceDress;

        /// <summary>Seconds left in which stages cost no life.</summary>
        [Stored(TextRow.stageFreeTimer, Upload = 66)]
        public float stageFreeTimer;

        /// <summary>Seconds left in which stroking costs no stamina.</summary>
        [Stored(TextRow.strokeFreeTimer, Upload = 67)]
        public float strokeFreeTimer;

        [Stored(IntRow.bornPercent, Upload = 68)]
        public int bornPercent = 100;

        /// <summary>Hours.</summary>
        [Stored(IntRow.couplingTime, Upload = 69)]
        public int couplingTime = 8;

        [Stored(IntRow.wheelGameReStartOne, Upload = 70)]
        public int wheelGameReStartOne;

        [Stored(IntRow.wheelGameSlow, Upload = 71)]
        public int wheelGameSlow;

        [Stored(IntRow.gachaFree, Upload = 72)]
        public int gachaFree;

        [Stored(IntRow.dressCapacity, Upload = 73)]
        public int dressCapacity = 1;

        [Stored(IntRow.raceDaily, Upload = 74)]
        public int raceDaily;

        [Stored(IntRow.isPurchase, Upload = 75)]
        public int isPurchase;

        [Stored(IntRow.battleEventScore, Upload = 76)]
        public int battleEventScore;

        [Stored(IntRow.battleEventId, Upload = 77)]
        public int battleEventId;

        [Stored(IntRow.collectionTicket, Upload = 78)]
        public int collectionTicket;

        [Stored(IntRow.dressGachaTicket, Upload = 79)]
        public int dressGachaTicket;

        [Stored(IntRow.rewardAdStaminaDaily, Upload = 80)]
        public int rewardAdStaminaDaily;

        [Stored(IntRow.rewardAdStaminaNum, Upload = 81)]
        public int rewardAdStaminaNum;

        [Stored(IntRow.rewardAdDiseaseDaily, Upload = 82)]
        public int rewardAdDiseaseDaily;

        [Stored(IntRow.rewardAdDiseaseNum, Upload = 83)]
        public int rewardAdDiseaseNum;

        /// <summary>1 once the free shortening of a coupling is spent.</summary>
        [Stored(IntRow.couplingFree, Upload = 84)]
        public int couplingFree;

        [Stored(IntRow.guildEventScore, Upload = 85)]
        public int guildEventScore;

        [Stored(IntRow.guildEventId, Upload = 86)]
        public int guildEventId;

        [Stored(TextRow.collectionGachaTimer, Upload = 87)]
        public float collectionGachaTimer;

        [Stored(TextRow.firstPlayTimer, Upload = 88)]
        public float firstPlayTimer;

        [Stored(IntRow.catTypecapacityCurrent, Upload = 89)]
        public int catTypecapacityCurrent = 2;

        [Stored(IntRow.colorhammerPoint, Upload = 90)]
        public int colorhammerPoint;

        [Stored(IntRow.saleid, Upload = 91)]
        public int saleid;

        [Stored(TextRow.saleTimer, Upload = 92)]
        public float saleTimer;

        [Stored(TextRow.saleBramkTimer, Upload = 93)]
        public float saleBrankTimer;

        [Stored(IntRow.muteChirpFlag, Upload = 94)]
        public bool muteChirpFlag;

        [Stored(IntRow.cageExtension, Upload = 95)]
        public int cageExtension;

        [Stored(IntRow.cagesize, Upload = 96)]
        public int cagesize;

        [Stored(IntRow.zoomPortlate, Upload = 97)]
        public bool zoomPortlate = true;

        [Stored(IntRow.specialLoginId, Upload = 98)]
        public int specialLoginId;

        [Stored(IntRow.specialLoginDay, Upload = 99)]
        public int specialLoginDay;

        [Stored(TextRow.packageTimer)]
        public float packageTimer;

        /// <summary>1 until the first package has been offered.</summary>
        [Stored(IntRow.packageFirst, Upload = 100)]
        public int packageFirst = 1;

        /// <summary>The server's number for the day whose bonus was kept last, such as 20260401; 0 when none is known.</summary>
        [Stored(IntRow.bonusDayKept)]
        public int bonusDayKept;

        /// <summary>The price of a guild whose founding was asked for and is not yet paid; 0 when none is owed.</summary>
        [Stored(IntRow.guildFoundingPrice)]
        public int guildFoundingPrice;

        /// <summary>1 when the founding that is owed is priced in diamonds, 0 in coins.</summary>
        [Stored(IntRow.guildFoundingInDiamonds)]
        public int guildFoundingInDiamonds;

        /// <summary>
        /// The number of the last change kept with settings of its own, which its settings carry too; 0 when none was.
        /// </summary>
        [Stored(IntRow.settingsChange)]
        public int settingsChange;

        [Stored(IntRow.stampPoint, Upload = 101)]
        public int stampPoint;

        [Stored(IntRow.stampCardEndNum, Upload = 102)]
        public int stampCardEndNum;

        [Stored(TextRow.stampGetBirdNum)]
        public string stampGetBirdNum = "";
    }
}
