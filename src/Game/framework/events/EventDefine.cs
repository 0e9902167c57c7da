namespace Korva.Game;

/// <summary>The ids of the <see cref="EventCenter"/>. Beside each stand its arguments, if it has any.</summary>
public enum EventDefine
{
    KeyDown, // Key
    KeyUp, // Key
    SceneLoadProcess, // float progress
    SoundSwitch, // bool on

    PlayerDollarsChange, // BigInteger money
    PlayerDollarsPerMinChange, // double income per minute
    PlayerDiamondsChange, // int diamonds

    PLLineBuild, // int line
    PLLineLvUp, // int line, int new level
    PLTimeLvUp, // int line, int new speed level
    PLNumAdd, // int line
    PLPermanentEffect, // int line, int effect, int effect level
    PLMaxProfitLineChange, // int line
    PLMinProfitLineChange, // int line
    PLPrisonWorkingDoneOnce, // int line

    JailReconstruct, // int new renovation level
    JailUpgrade, // int new security level
    PrisonerComeSpeedChange,
    JailCeilUpgrade, // int wardrobes to add
    GateBuild, // int gate
    GateLvUp, // int gate, int new level
    CloakRoomBuild,
    CloakRoomLvUp,

    AdsWatched,
    vendFetched,
    OneTaskAwardFetched,
    LanguageSettingChange,

    CarArrivePark, // int prisoners, Car
    CreatePoliceman, // Point
    ArrangePrisonToInfirmary, // Prisoner
    ArriveTheInfirmary, // Prisoner
    InfirmaryFinishedSendToPM, // Prisoner
    ArrangePrisonToRestaurant, // Prisoner
    ArriveTheRestaurant, // Prisoner
    RestaurantFinishedSendToPM, // Prisoner
    ArrangePrisonToVendingMachine, // Prisoner
    ArriveTheVendingMachine, // Prisoner
    VendingMachineFinishedSendToPM, // Prisoner
    ReArrangePrisonToWork, // Prisoner

    ProLineWaitCountGT10,
    ProLineWaitCountEQ10,
    PrisonerLineUpThanCount, // int: 1 the gate queue, 2 the cell queue
    PrisonerLineUpNotThanCount,
    PLTotalDoubleThanPrisoner,
    PLTotalNotDoubleThanPrisoner,

    ArrangePrisonToGate, // Prisoner
    ArriveTheGate,
    GateFinishedSendToPM, // Prisoner
    ArriveTheRelease, // Prisoner
    ArrangePrisonToRelease, // Prisoner
    ReleaseFinishedSendToPM, // Prisoner
    GateWaitPrisonerCountChange, // int gate, int count
    ArrangePrisonToCell, // Prisoner
    ArriveTheCell, // Prisoner
    CellFinishedSendToPM, // Prisoner
    CellPrisonerCountChange, // int count

    ProLineFinishedSendToPM, // Prisoner
    ArrangePrisonToProLine1, // Prisoner
    ArriveTheProLine1,
    ProLineFinishedSendToPLM1, // ProLine
    ArrangePrisonToProLine2, // Prisoner
    ArriveTheProLine2, // Prisoner
    ProLineFinishedSendToPLM2, // ProLine
    ArrangePrisonToProLine3, // Prisoner
    ArriveTheProLine3, // Prisoner
    ProLineFinishedSendToPLM3, // ProLine
    ArrangePrisonToProLine4, // Prisoner
    ArriveTheProLine4, // Prisoner
    ProLineFinishedSendToPLM4, // ProLine
    ArrangePrisonToProLine5, // Prisoner
    ArriveTheProLine5, // Prisoner
    ProLineFinishedSendToPLM5, // ProLine
    ArrangePrisonToProLine6, // Prisoner
    ArriveTheProLine6, // Prisoner
    ProLineFinishedSendToPLM6, // ProLine
    ArrangePrisonToProLine7, // Prisoner
    ArriveTheProLine7, // Prisoner
    ProLineFinishedSendToPLM7, // ProLine
    ArrangePrisonToProLine8, // Prisoner
    ArriveTheProLine8, // Prisoner
    ProLineFinishedSendToPLM8, // ProLine
    ArrangePrisonToProLine10, // Prisoner
    ArriveTheProLine10, // Prisoner
    ProLineFinishedSendToPLM10, // ProLine

    SpecProLineFinishedSendToPM, // Prisoner
    ArrangePrisonToSpecProLine1, // Prisoner
    ArriveTheSpecProLine1, // Prisoner
    SpecProLineFinishedSendToSPLM1,
    ArrangePrisonToSpecProLine2, // Prisoner
    ArriveTheSpecProLine2, // Prisoner
    SpecProLineFinishedSendToSPLM2,
    ArrangePrisonToSpecProLine3, // Prisoner
    ArriveTheSpecProLine3, // Prisoner
    SpecProLineFinishedSendToSPLM3,
    ArrangePrisonToSpecProLine4, // Prisoner
    ArriveTheSpecProLine4, // Prisoner
    SpecProLineFinishedSendToSPLM4,

    GameSpeedUp,
    GameSpeedNor,
    GateSpeedUp,
    GateSpeedNor,
    PrisonCountRaise,
    PrisonCountNor,

    GuideResumeGate,
    FirstPrisonerArrivePosition,
    GuideResumeCar,
    FirstFinishWork,
    GuideFirstRelease, // the prisoner's SceneObject
    GuideFirstFinishGate,
    GuideFirstStartWork,
    GuideFirstWaitForCell, // Prisoner
    GuideFirstArriveGate,
    SpecPrisonerGuide,
    SpecPrisonerUI,
    BuideGuideFirst,
    MoveWall,
    CanCreator,
}
