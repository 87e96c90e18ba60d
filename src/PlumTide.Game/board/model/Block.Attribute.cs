namespace PlumTide.Board;

public partial class Block
{
    /// <summary>What a kind of block looks like and does. A row of content/board/kinds.json lists only what differs from these defaults.</summary>
    public sealed record Attribute
    {
        /// <summary>A run length that no board reaches.</summary>
        public const int Never = 100;

        private const int FewestColoredPictures = 4;

        /// <summary>The pictures by colour. A kind without any is invisible.</summary>
        public string[] spriteNames = [];
        public Vector3 spriteScale = Vector3.One;

        /// <summary>The mark laid over the picture.</summary>
        public string? onSpriteName;
        public bool backgroundUse = true;

        // Particles, named by their picture; the lists go by colour.
        public string? explosionMaterial;
        public bool explosionParticlePlay = true;
        public string[] particleMaterialList = [];
        public string[] bonusParticleMaterialList = [];
        public string[] bigParticleMaterialList = [];

        public bool emptyFlag;
        public bool fallFlag = true;

        /// <summary>Falling blocks pass through its cell.</summary>
        public bool throughFlag;

        /// <summary>It is collected on reaching the bottom.</summary>
        public bool clearBlockFlag;

        /// <summary>It forms runs with its colour.</summary>
        public bool sameCheckFlag = true;

        /// <summary>The one colour it ever has, or -1.</summary>
        public int onlyColor = -1;

        public bool swapPossible = true;

        /// <summary>When false, only a swap with one of <see cref="swapPossibleTypeList"/> succeeds.</summary>
        public bool swapSuccess = true;

        /// <summary>A swap with one of these needs no run.</summary>
        public BlockManager.Type[] swapPossibleTypeList = [];

        /// <summary>No swap with it needs a run.</summary>
        public bool swapPossibleAllFlag;

        /// <summary>It is released as soon as its swap ends.</summary>
        public bool swapReleaseFlag;

        public bool releasePossible = true;
        public int lifePoint = 1;

        /// <summary>A release next to it costs it a life.</summary>
        public bool sideReleaseFlag;

        /// <summary>Its special goes off when a neighbour takes its last life.</summary>
        public bool sideSpecialReleaseFlag;

        /// <summary>It turns into one of these instead of leaving.</summary>
        public BlockManager.Type[] releaseChangeType = [];

        /// <summary>The next judge releases it.</summary>
        public bool autoRelease;

        // What else its release takes along.
        public bool lineXReleaseFlag;
        public bool lineYReleaseFlag;
        public bool sameColorReleaseFlag;
        public bool nineReleaseFlag;
        public bool plusReleaseFlag;
        public bool randomReleaseFlag;
        public bool ColorHammerFlag;

        /// <summary>The kinds that its release turns into crates.</summary>
        public BlockManager.Type[] specialBlockToHinderList = [];

        // The length of the row or column run that makes it, or a crossing of the two.
        public int specialCreateSameX = Never;
        public int specialCreateSameY = Never;
        public bool specialCreateCross;

        /// <summary>One new block in this many is of this kind; 0 for none.</summary>
        public int autoCreateProbability;

        // The swap partners of each combination.
        public BlockManager.Type[] swapReleaseTypeCrossReleaseList = [];
        public BlockManager.Type[] swapReleaseTypeNineCrossReleaseList = [];
        public BlockManager.Type[] swapReleaseTypeNineBombList = [];
        public BlockManager.Type[] swapReleaseTypeSameColorList = [];
        public BlockManager.Type[] swapReleaseTypeSameColorLineReleaseList = [];
        public BlockManager.Type[] swapReleaseTypeDoubleSameColorReleaseList = [];
        public BlockManager.Type[] swapReleaseTypeAllReleaseList = [];

        // What it does by itself when a cascade ends.
        public bool autoMoveFlag;
        public bool autoLongSwapFlag;
        public bool autoColorChangeFlag;
        public bool eatFlag;

        public bool enemyFlag;

        /// <summary>Its life shows on <see cref="bossGauge"/>, not on its cell.</summary>
        public bool bossFlag;
        public BossGauge? bossGauge;

        /// <summary>The moves it counts down from, or -1.</summary>
        public int timeBombCount = -1;
        public bool restTouchTimeBombFlag;
        public bool restTouchEnemyFlag;

        // Which obstacles can get hold of it.
        public bool inedibleFlag;
        public bool inBlackHoleFlag;
        public bool inRebornLockFlag;

        // Hooks that the board fills in: when its cell is refilled, and when its release effect starts and ends.
        public CallMethod[] releaseFinishMethodList = [];
        public Action<Block>? releaseTweenStartMethodListBlock;
        public Action<Block>? releaseTweenFinishMethodListBlock;

        public bool IsColored => spriteNames.Length >= FewestColoredPictures;

        /// <summary>The picture of a colour; the first stands in for colours that the kind lacks.</summary>
        public string Picture(int color) =>
            spriteNames.Length == 0 ? "" : spriteNames[color < spriteNames.Length ? color : 0];
    }
}
