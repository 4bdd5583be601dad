namespace Velmora.UI.System;

/// <summary>Asks whether the player likes the game, and only then for a rating.</summary>
public sealed class RatingWindow : QuestionWindow<RatingWindow>
{
    bool like;

    Label txtTitle => field ??= Node.Child<Label>("imgBG/txtTitle");

    protected override void OnPreOpen()
    {
        like = false;
        Refresh();
    }

    protected override void OnYesClick()
    {
        if (like)
        {
            ZelSDKMgr.Instance.Rate();
            Close();
            return;
        }

        like = true;
        Refresh();
    }

    void Refresh() => txtTitle.SetText(like ? "Do you want to rate it 5 stars ?" : "Do you like the game?");
}
