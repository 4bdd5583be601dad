using Velmora.World.Scene;
using Velmora.World.Track;
using Velmora.World.Trains;

namespace Velmora.UI.System;

/// <summary>What a developer can paint. The name is also its row's title, in every language.</summary>
public enum AdminColorType { Grass, Track, Train, Plane }

/// <summary>A row of the developer panel that tries out a colour, such as FF8000, on one part of the park.</summary>
public sealed class AdminColor
{
    readonly AdminColorType type;
    readonly TextField input;

    public AdminColor(Node go, AdminColorType type)
    {
        this.type = type;
        input = go.Child<TextField>("InputField");
        go.Child<Label>("Text").Text = type.ToString();
        go.Child<Button>("btnDef").Clicked += OnDefClick;
        go.Child<Button>("btnSet").Clicked += OnSetClick;
        go.Active = true;
    }

    ChangeType Surface => type switch
    {
        AdminColorType.Grass => ChangeType.Grass,
        AdminColorType.Track => ChangeType.Road,
        _ => ChangeType.Plane,
    };

    void OnDefClick() => Paint(colour: "");

    void OnSetClick()
    {
        if (!Color.TryParse(input.Text, out _)) return;
        Paint(input.Text.TrimStart('#'));
        input.Text = "";
    }

    void Paint(string colour)
    {
        if (type == AdminColorType.Train) TrainCtrl.Instance.SetTrainColor(set: colour != "", colour);
        else SceneCtrl.Instance.ChangeMaterial(Surface, colour);
    }
}
