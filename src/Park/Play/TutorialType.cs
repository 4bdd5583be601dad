namespace Velmora.Park.Play;

/// <summary>The steps of the three-step tutorial. Before the first and after the last it is <see cref="Null"/>.</summary>
public enum TutorialType { Null, TicketUpgrade, LvUp }

/// <summary>The steps of the guided tutorial.</summary>
public enum NewTutorialType { Null, AccTrain, AccHuman, Upgrade, LvUp, Station }
