using Velmora.UI.System;

namespace Velmora.Game;

/// <summary>Each state's number is also a window group.</summary>
public enum GameState { None, Loading, Main, Battle, GameOver }

/// <summary>Holds the game's state. Every switch closes the windows of all states, and then enters the new one.</summary>
public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    public GameState curState { get; private set; }
    public GameState preState { get; private set; }

    public void SwitchState(GameState state)
    {
        if (state == curState) Log.Error("The Same State, Please Check Code");
        preState = curState;
        curState = state;
        foreach (var group in Enum.GetValues<GameState>()) WindowMgr.Instance.CloseGroupWindow((int)group);

        switch (state)
        {
            case GameState.Loading:
                WindowMgr.Instance.OpenWindow<LoadingWindow>();
                break;
            case GameState.Main:
                BattleMgr.Instance.StartBattle();
                break;
            case GameState.Battle:
                WindowMgr.Instance.OpenWindow<BattleWindow>();
                break;
            case not (GameState.None or GameState.GameOver):
                Log.Error($"Undefined:{state}");
                break;
        }
    }
}
