/*
 * Maps saved values to typed setting objects that carry a key and, for some, a default and a
 * range. Fixed keys are static fields, made once; keys that depend on a player, car, item or
 * mission are built by the members at the end, anew on each call. Callers read and write through
 * Value, which in JsonSetting goes to the store each time and keeps no copy. Two settings with the
 * same key text would share one value.
 */
namespace Wexlund.Game.Core;

/// <summary>
/// Every key of the settings store: <c>Saved.Cash.Value = 500</c>. No other file spells one. The spellings, odd as some
/// are, bind saved games.
/// </summary>
public static partial class Saved
{
    // The wallet and the career.
    public static readonly IntSetting Cash = new("Cash");
    public static readonly IntSetting Diamond = new("Diamond");
    public static readonly IntSetting VideosWatched = new("Ads");
    /// <summary>
    /// Runs from 0 to GameState.Full and defaults to the top of that range, so a new game begins
    /// full.
    /// </summary>
    public static readonly FloatSetting Brain = new("Brain", GameState.Full) { Range = (0f, GameState.Full) };
    public static readonly IntSetting LevelPoint = new("LevelPoint");
    public static readonly IntSetting SkillPoints = new("SP");
    public static readonly TextSetting CurrentPlayerName = new("CurrentPlayerName");
    public static readonly IntSetting CurrentEventLevel = new("CurrentEventLevel");
    public static readonly TextSetting CurrentCarID = new("CurrentCarID");
    public static readonly IntSetting GameStatus = new("GameStatus");
    public static readonly FlagSetting Story = new("Story");
    public static readonly IntSetting MainGarageOpened = new("MainGarageOpenedNew");
    public static readonly IntSetting BankOpened = new("BankOpened");

    // The player's settings.
    public static readonly IntSetting GraphicsLevel = new("CurrentGraphicsLevel") { Range = (0, 2) };
    public static readonly TextSetting DistanceUnit = new("DistanceUnit");
    /// <summary>
    /// MusicIngameCtrl.Mute stores 0 here when it mutes and 0.7 when it unmutes, so 0 is a real
    /// choice and not a sign of a missing value.
    /// </summary>
    public static readonly FloatSetting AudioVolume = new("AudioVolume") { Range = (0f, 1f) };
    public static readonly FloatSetting SoundFxVolume = new("SoundFxVolume") { Range = (0f, 1f) };
    public static readonly FloatSetting CarViewDistanceMultiplier = new("CarViewDistanceMultiplier")
    {
        Range = (0f, 2f),
    };
    /// <summary>
    /// The three sensitivities share a range centred on zero, so negative values are valid and 0 is
    /// the middle, not the minimum.
    /// </summary>
    public static readonly FloatSetting ArrowSensitivity = new("ArrowSensitivity") { Range = (-0.5f, 0.5f) };
    public static readonly FloatSetting SteeringWheelSensitivity = new("SteeringWheelSensitivity")
    {
        Range = (-0.5f, 0.5f),
    };
    public static readonly FloatSetting TiltSensitivity = new("TiltSensitivity") { Range = (-0.5f, 0.5f) };
    public static readonly IntSetting ControllerType = new("CurrentControllerType") { Range = (0, 2) };
    public static readonly IntSetting DeniedPermission = new("DeniedPermission");

    // Driving and missions.
    public static readonly FloatSetting DriveKM = new("DriveKM");
    public static readonly IntSetting TotalWin = new("TotalWin");
    public static readonly IntSetting TotalLose = new("TotalLose");
    public static readonly IntSetting CompletedEventCount = new("CurrentCompletedEventCount");
    public static readonly IntSetting LevelParking = new("LevelParking");
    public static readonly IntSetting LevelParkours = new("LevelParkours");
    public static readonly FlagSetting FirstTimer = new("FirstTimer");
    /// <summary>
    /// The key says "FirstParkua", unlike the field; making them match would leave the flag already
    /// stored behind.
    /// </summary>
    public static readonly FlagSetting FirstParkour = new("FirstParkua");
    public static readonly FlagSetting FirstParking = new("FirstParking");
    public static readonly IntSetting AskLoadMap = new("AskLoadMap");
    public static readonly IntSetting FirstLoadMap = new("FirstLoadMap");

    // Counters that analytics reports.
    public static readonly IntSetting CountMissionEnter = new("count_mission_enter");
    public static readonly IntSetting CountMissionFinish = new("count_mission_finish");
    public static readonly IntSetting CountCheckAllMap = new("count_check_all_map");
    public static readonly IntSetting CountCrashCar = new("count_crash_car");
    public static readonly IntSetting CountRepairCar = new("count_repair_car");

    // Days, quests and rewards.
    public static readonly JsonSetting<DateTimeOffset?> LastTime = new("lastTime");
    /// <summary>
    /// DataDailyQuest writes the whole day's record here and reads it back in Init. An absent or
    /// unreadable text gives null, upon which Init makes a new list. The property names of
    /// DataDaily and DataQuest are the JSON names, so renaming one drops its stored value.
    /// </summary>
    public static readonly JsonSetting<DataDaily> DataDaily = new("dataDaily");
    public static readonly FlagSetting FirstClaim = new("FirtsClaim");
    public static readonly IntSetting Gift = new("Gift", 1);
    public static readonly IntSetting TutPoint = new("TutPoint");
    public static readonly FlagSetting Villa = new("Villa");
    public static readonly IntSetting IndexChar = new("IndexChar", 1);
    public static readonly IntSetting FreeWheel = new("FreeWheel");
    public static readonly IntSetting FirstWheel = new("FirstWheel");
    public static readonly FlagSetting FirstReward = new("FirstReward");
    public static readonly FloatSetting WheelSecondsLeft = new("SavedTime");
    public static readonly TextSetting WheelStartTime = new("StartTime", "0");
    /// <summary>
    /// The nullable type argument, as in LastTime, makes an absent date read as null; a plain
    /// DateTimeOffset would read as the first day of year 1.
    /// </summary>
    public static readonly JsonSetting<DateTimeOffset?> LastTimeClaimWheel = new("lastTimeClaimWheel");
    public static readonly FloatSetting FreeCarTime = new("FreeCarTime");
    public static readonly FlagSetting HasFreeCarTutor = new("hasFreeCarTutor");

    // Playing without advertisements.
    public static readonly FlagSetting NoAds = new("No_ads");
    public static readonly FlagSetting BoughtNoAds = new("BuyForNo_ads");
    public static readonly FlagSetting TryNoAds = new("TryNoAds");
    public static readonly FlagSetting TryNoAds2 = new("TryNoAds2");
    public static readonly TextSetting TimeStartTryNoAds = new("TimeStartTryNoAds");
    public static readonly TextSetting TimeStartTryNoAds2 = new("TimeStartTryNoAds2");
    public static readonly FlagSetting HasShownTryNoAds1 = new("hasShowTryNoads1");
    public static readonly FlagSetting HasShownTryNoAds2 = new("hasShowTryNoads2");

    // The services.
    public static readonly FlagSetting RateUs = new("RateUs");
    public static readonly IntSetting TimePlay = new("TimePlay");
    public static readonly IntSetting QuitFirst = new("QuitFirst");
    public static readonly TextSetting FirstPlayDate = new("FirstPlayDate");
    public static readonly TextSetting MediationConfig = new("data_adsconfig_default");

    /// <summary>
    /// Built from the player name at the moment of the call: "Max" gives "MaxCup". A setting
    /// obtained before CurrentPlayerName changes still points at the old name's key.
    /// </summary>
    public static IntSetting Cup => new(CurrentPlayerName.Value + "Cup");

    public static SavedCar Car(string id) => new(id);

    public static FlagSetting OwnsRim(string rimId) => new("RimID" + rimId);

    /// <summary>Holds "1" once the free car has been taken.</summary>
    public static TextSetting FreeCarTaken(string carId) => new("FreeCar_" + carId);

    /// <summary>
    /// Id "7" gives "DiamondCollected7", the same key as an ItemProperties with itemType
    /// "DiamondCollected" and itemID "7".
    /// </summary>
    public static FlagSetting DiamondCollected(string diamondId) => ItemGone("DiamondCollected", diamondId);

    /// <summary>
    /// ItemProperties checks this flag in OnCreate and destroys its object when it is true. Type
    /// and id are joined with no separator, so pairs must stay distinct once joined: "Star1" with
    /// "2" and "Star" with "12" both give "Star12".
    /// </summary>
    public static FlagSetting ItemGone(string itemType, string itemId) => new(itemType + itemId);

    /// <summary>The wins of one "TimeTrial" or "SpeedCamera".</summary>
    public static IntSetting MissionLevel(string kind, int number) => new($"{kind}Level{number}");

    /// <summary>
    /// Event level 2 and number 3 give "2SpeedCamera3LowerSpeed", so the same camera number has a
    /// separate value at each event level.
    /// </summary>
    public static IntSetting SpeedCameraDiscount(int eventLevel, int number) =>
        new($"{eventLevel}SpeedCamera{number}LowerSpeed");

    /// <summary>The index of the next mission in a mode's series.</summary>
    public static IntSetting NumOfDriveMode(DriveMode mode) => new($"NumOfDriveMode{mode}");

    public static FlagSetting VillaGuest(int number) => new($"Girl_{number}");
}
