/*
 * Reads the balance tables from CSV files into one field each and exposes them as properties.
 * InitConfig starts LoopLoadConfig as a routine and waits for it; that routine pauses, calls
 * LoadTables and then invokes the callback. LoadTables gets each table from DataAsset.Load, which
 * builds a new object from the file's text. A missing or malformed file throws out of the load,
 * and the callback is then not called. A further table needs a path, a field, a property and a
 * line in LoadTables.
 */
namespace Garnolt.Game;

/// <summary>Loads the balance tables at start-up and holds them for the run. Nothing may read one before the callback.</summary>
public sealed class ConfigManager : Singleton_Template<ConfigManager>
{
    /// <summary>
    /// A fixed pause that checks no condition: the files are read once it is over, whatever else is
    /// still starting.
    /// </summary>
    const double SecondsBeforeLoading = 0.1;

    /// <summary>
    /// Paths carry no extension because DataAsset.Load appends ".csv", so this one asks the asset
    /// folder for "Config/TreeConfig.csv".
    /// </summary>
    const string treeConfigPath = "Config/TreeConfig";
    const string calculatorTreeConfigPath = "Config/CalculatorTreeConfig";
    const string levelConfigPath = "Config/LEVEL_CONFIG";
    const string bonusConfigPath = "Config/BONUS_CONFIG";
    const string boostConfigPath = "Config/BOOST_CONFIG";
    const string timeCollectConfigPath = "Config/TimeCollectingConfig";
    const string levelUpConfigPath = "Config/LevelUpConfig";
    const string itemConfigPath = "Config/ITEM_CONFIG";
    const string vipConfigPath = "Config/VIP_CONFIG";
    const string luckySpinConfigPath = "Config/LUCKY_SPIN_CONFIG";
    const string dailyQuestConfigPath = "Config/DAILY_QUEST_CONFIG";
    const string achievementConfigPath = "Config/ACHIEVEMENT_CONFIG";
    const string unlockFeatureConfigPath = "Config/UnlockFeatureConfig";
    /// <summary>
    /// The text must match the file's name letter for letter, odd spelling included; a name without
    /// a file ends loading in a FatalException.
    /// </summary>
    const string priceTypeConfigPath = "Config/PriceTyceConfig";
    const string treeLevelRandomPath = "Config/TreeLevelRandom";
    const string gamePropertiesConfig = "Config/GameProperties";
    const string priceGemLevelPath = "Config/PrivceGemLevelConfig";
    const string offerConfigPath = "Config/OfferConfig";
    const string upgradeWorkerConfigPath = "Config/UpgradeWorkerConfig";

    /// <summary>
    /// The null! only quiets the compiler: these fields stay null until LoadTables or a setter
    /// assigns them, and reading one earlier yields null without any error at that point.
    /// </summary>
    TreeConfig treeConfig = null!;
    CalculatorTreeConfig calculatorTreeConfig = null!;
    LEVEL_CONFIG levelConfig = null!;
    BONUS_CONFIG bonusConfig = null!;
    BOOST_CONFIG boostConfig = null!;
    TimeCollectingConfig timeCollectConfig = null!;
    LevelUpConfig levelUpConfig = null!;
    ITEM_CONFIG itemConfig = null!;
    VIP_CONFIG vipConfig = null!;
    LUCKY_SPIN_CONFIG luckySpinConfig = null!;
    DAILY_QUEST_CONFIG dailyQuestConfig = null!;
    ACHIEVEMENT_CONFIG achievementConfig = null!;
    UnlockFeatureConfig unlockFeatureConfig = null!;
    PriceTyceConfig priceTyceConfig = null!;
    TreeLevelRandom treeLevelRandomConfig = null!;
    GameProperties gameProperties = null!;
    PrivceGemLevelConfig gemLevelConfig = null!;
    OfferConfig offerConfig = null!;
    UpgradeWorkerConfig upgradeWorkerConfig = null!;

    /// <summary>
    /// Setting a table replaces it for later readers, but the next LoadTables overwrites it with
    /// the file's rows.
    /// </summary>
    public TreeConfig TreeConfig { get => treeConfig; set => treeConfig = value; }
    public CalculatorTreeConfig CalculatorTreeConfig { get => calculatorTreeConfig; set => calculatorTreeConfig = value; }
    public LEVEL_CONFIG LevelConfig { get => levelConfig; set => levelConfig = value; }
    public BONUS_CONFIG BonusConfig { get => bonusConfig; set => bonusConfig = value; }
    public BOOST_CONFIG BoostConfig { get => boostConfig; set => boostConfig = value; }
    public TimeCollectingConfig TimeCollectConfig { get => timeCollectConfig; set => timeCollectConfig = value; }
    public LevelUpConfig LevelUpConfig { get => levelUpConfig; set => levelUpConfig = value; }
    /// <summary>
    /// This table and the next four have no setter, so they change only through LoadTables.
    /// </summary>
    public ITEM_CONFIG ItemConfig => itemConfig;
    public VIP_CONFIG VipConfig => vipConfig;
    public LUCKY_SPIN_CONFIG LuckySpinConfig => luckySpinConfig;
    public DAILY_QUEST_CONFIG DailyQuestConfig => dailyQuestConfig;
    public ACHIEVEMENT_CONFIG AchievementConfig => achievementConfig;
    public UnlockFeatureConfig UnlockFeatureConfig { get => unlockFeatureConfig; set => unlockFeatureConfig = value; }
    public PriceTyceConfig PriceTyceConfig { get => priceTyceConfig; set => priceTyceConfig = value; }
    public TreeLevelRandom TreeLevelRandomConfig { get => treeLevelRandomConfig; set => treeLevelRandomConfig = value; }
    public GameProperties GameProperties { get => gameProperties; set => gameProperties = value; }
    public PrivceGemLevelConfig GemLevelConfig { get => gemLevelConfig; set => gemLevelConfig = value; }
    public OfferConfig OfferConfig { get => offerConfig; set => offerConfig = value; }
    public UpgradeWorkerConfig UpgradeWorkerConfig { get => upgradeWorkerConfig; set => upgradeWorkerConfig = value; }

    /// <summary>A routine for the caller to run, which lasts until the tables are loaded and the callback has been called.</summary>
    public IEnumerable<Wait> InitConfig(Action? callback = null)
    {
        // Calling InitConfig alone loads nothing, because an iterator's body runs only when it is
        // stepped; the inner routine starts at the first step.
        yield return Wait.For(StartRoutine(LoopLoadConfig(callback)));
    }

    /// <summary>
    /// Also an iterator, so it has to be run as a routine; a null callback is allowed.
    /// </summary>
    public IEnumerable<Wait> LoopLoadConfig(Action? callback)
    {
        yield return Wait.Seconds(SecondsBeforeLoading);
        LoadTables();
        // Comes last so that the callback finds all the tables assigned.
        callback?.Invoke();
    }

    /// <summary>
    /// Reads all the files in one go without yielding, so the caller is held up until the last is
    /// parsed. A second call builds new objects, and code that kept a reference to an earlier table
    /// still sees the old rows.
    /// </summary>
    public void LoadTables()
    {
        // Fields are assigned one by one: if a later file fails, the tables above it are already
        // replaced, while those below keep their former value, which is null on a first load.
        treeConfig = DataAsset.Load<TreeConfig>(treeConfigPath);
        calculatorTreeConfig = DataAsset.Load<CalculatorTreeConfig>(calculatorTreeConfigPath);
        levelConfig = DataAsset.Load<LEVEL_CONFIG>(levelConfigPath);
        bonusConfig = DataAsset.Load<BONUS_CONFIG>(bonusConfigPath);
        boostConfig = DataAsset.Load<BOOST_CONFIG>(boostConfigPath);
        timeCollectConfig = DataAsset.Load<TimeCollectingConfig>(timeCollectConfigPath);
        levelUpConfig = DataAsset.Load<LevelUpConfig>(levelUpConfigPath);
        itemConfig = DataAsset.Load<ITEM_CONFIG>(itemConfigPath);
        vipConfig = DataAsset.Load<VIP_CONFIG>(vipConfigPath);
        luckySpinConfig = DataAsset.Load<LUCKY_SPIN_CONFIG>(luckySpinConfigPath);
        dailyQuestConfig = DataAsset.Load<DAILY_QUEST_CONFIG>(dailyQuestConfigPath);
        achievementConfig = DataAsset.Load<ACHIEVEMENT_CONFIG>(achievementConfigPath);
        unlockFeatureConfig = DataAsset.Load<UnlockFeatureConfig>(unlockFeatureConfigPath);
        // The type argument decides which columns the file must have, so path and type have to be
        // changed together.
        priceTyceConfig = DataAsset.Load<PriceTyceConfig>(priceTypeConfigPath);
        treeLevelRandomConfig = DataAsset.Load<TreeLevelRandom>(treeLevelRandomPath);
        gameProperties = DataAsset.Load<GameProperties>(gamePropertiesConfig);
        gemLevelConfig = DataAsset.Load<PrivceGemLevelConfig>(priceGemLevelPath);
        offerConfig = DataAsset.Load<OfferConfig>(offerConfigPath);
        upgradeWorkerConfig = DataAsset.Load<UpgradeWorkerConfig>(upgradeWorkerConfigPath);
    }
}
