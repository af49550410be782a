/*
 * Defines the numbers that identify a sound and the two choices that say what it is and how its
 * clips play. Each value is written out, so moving a line changes nothing, while changing a number
 * makes the key mean another sound.
 */
namespace Garnolt.Game;

public static partial class GameDefine
{
    /// <summary>The keys of the sound table. The money sounds lie in two runs, 1 to 20 and 21 to 40.</summary>
    public enum SOUND_EVENT
    {
        click = 0,
        merge = 1,
        collectMoney = 2,
        collectExp = 3,
        collectGem = 4,
        collectShovel = 5,
        /// <summary>
        /// In this run the value is the drop's number plus 5: moneyDrop1 is 6 and moneyDrop20 is
        /// 25.
        /// </summary>
        moneyDrop1 = 6,
        moneyDrop2 = 7,
        moneyDrop3 = 8,
        moneyDrop4 = 9,
        moneyDrop5 = 10,
        moneyDrop6 = 11,
        moneyDrop7 = 12,
        moneyDrop8 = 13,
        moneyDrop9 = 14,
        moneyDrop10 = 15,
        moneyDrop11 = 16,
        moneyDrop12 = 17,
        moneyDrop13 = 18,
        moneyDrop14 = 19,
        moneyDrop15 = 20,
        moneyDrop16 = 21,
        moneyDrop17 = 22,
        moneyDrop18 = 23,
        moneyDrop19 = 24,
        moneyDrop20 = 25,
        dropBox = 26,
        openBox = 27,
        boostSoundCutScene1 = 28,
        boostSoundCutScene2 = 29,
        boostSoundCutScene3 = 30,
        boostSoundCutScene4 = 31,
        notifyShowing = 32,
        tutorialBubble = 33,
        beeAppear = 34,
        beeFlying = 35,
        beeClicking = 36,
        buyingSuccess = 37,
        spinStart = 38,
        spinReward = 39,
        unlockFeature = 40,
        mergeAnimStart = 41,
        mergeAnimImpact = 42,
        mergeAnimCongrat = 43,
        bgMusic = 44,
        close = 45,
        /// <summary>
        /// The second run adds 25 instead, so moneyDrop21 is 46 and moneyDrop40 is 65. A key
        /// computed from a drop's number must switch offsets after 20, since 21 + 5 would give 26,
        /// which is dropBox.
        /// </summary>
        moneyDrop21 = 46,
        moneyDrop22 = 47,
        moneyDrop23 = 48,
        moneyDrop24 = 49,
        moneyDrop25 = 50,
        moneyDrop26 = 51,
        moneyDrop27 = 52,
        moneyDrop28 = 53,
        moneyDrop29 = 54,
        moneyDrop30 = 55,
        moneyDrop31 = 56,
        moneyDrop32 = 57,
        moneyDrop33 = 58,
        moneyDrop34 = 59,
        moneyDrop35 = 60,
        moneyDrop36 = 61,
        moneyDrop37 = 62,
        moneyDrop38 = 63,
        moneyDrop39 = 64,
        moneyDrop40 = 65,
        workerWork1 = 66,
        workerWork2 = 67,
        workerWork3 = 68,
        workerWork4 = 69,
        workerSpeedUp = 70,
        /// <summary>
        /// The highest key so far; a new sound can take 72 without disturbing the others.
        /// </summary>
        workerGold = 71,
    }

    /// <summary>Whether a row of the sound table is an effect or music.</summary>
    public enum SOUND_TYPE
    {
        SOUND = 0,
        MUSIC = 1,
    }

    /// <summary>Whether an event's clips start together or one after the other.</summary>
    public enum SOUND_PLAY_TYPE
    {
        /// <summary>
        /// Being zero, this is also what an unset field of this type holds.
        /// </summary>
        PARALLEL = 0,
        SEQUENCE = 1,
    }
}
