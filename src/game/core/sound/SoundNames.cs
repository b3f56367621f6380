/*
 * Gives callers and the clip table a shared key: SoundManager looks a sound up by comparing these
 * values.
 */
namespace LastBell.Game;

/// <summary>The names by which the game asks for its sounds.</summary>
public enum SoundNames
{
    /// <summary>
    /// Values follow position, NONE being 0 and MenuBG 1, so a name inserted midway renumbers those
    /// after it.
    /// </summary>
    NONE, MenuBG, GamePlayBG, LevelComplete, LevelFail, ButtonClick, PopupAppear, powerupAppear, ButtonAppear, ButtonLock,
    CoinCollect, Interaction, Collection, Placeitem, Jump, PlayButton, Drop, Restart, CoinCollectTick, CoinSpread,
    TImerTik_Tik, Hint, AchivementObjective, DragTrolley, CarCrash, EngineStart, Health, EnergySpread, Pop, AiCaight, uiPopUp,
    KeyInsert, Stuck, Wink, Drilling, Pimble_Sliding, Fire_Breath, Death, HammerHitting, JetPack, Hooping, Axe, Door,
    RightButton, Spikes, Whoosh, RollCallStart, RollCallBg, CupBoardOpen, ShovelDig, MusicChair, NPCElimination, CountdownTik,
    SuccessMusicGame, SpiderBite, EnergyPickup, QuestUnlocked, ChestOpen, TicTac,
}
