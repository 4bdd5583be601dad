/*
 * Binds one switch row to a setting that lives in SettingsMgr, so the row keeps no on or off state
 * of its own. The constructor fills in the icon and title but not the switch, so Refresh must run
 * before the row is seen, as the settings window does on opening. A tap flips the setting through
 * the open property and redraws.
 */
using Velmora.UI.Controls;

namespace Velmora.UI.System;

/// <summary>What a switch controls. The name is also its row's title.</summary>
public enum SettingType { Sound, Vibrate }

/// <summary>One row of the settings, with a switch whose knob slides over.</summary>
public sealed class SettingButton
{
    const float openOffset = 17, SlideSeconds = 0.1f;

    readonly SettingType type;
    readonly Label txtOpen;
    readonly Image imgSwitch;
    readonly Node imgOpen;

    public SettingButton(Node go, SettingType type)
    {
        this.type = type;
        txtOpen = go.Child<Label>("txtOpen");
        imgSwitch = go.Child<Image>("button");
        imgOpen = go.Child("button/imgOpen");
        go.Child<Image>("imgIcon").ShowSprite(type == SettingType.Sound ? "new_sound_on" : "new_vibration_on");
        go.Child<Label>("txtTitle").SetText(type.ToString());
        go.Child<Button>("button").Clicked += OnClick;
        go.Active = true;
    }

    bool open
    {
        get => type == SettingType.Sound ? SettingsMgr.Instance.OpenMusic : SettingsMgr.Instance.OpenVibrate;
        set
        {
            if (type == SettingType.Sound) SettingsMgr.Instance.OpenMusic = value;
            else SettingsMgr.Instance.OpenVibrate = value;
        }
    }

    public void Refresh()
    {
        txtOpen.SetText(open ? "ON" : "OFF");
        imgSwitch.ShowSprite(open ? "bt_switch_on" : "bt_switch_off");
        // Local X goes from -17 when off to 17 when on, so the knob travels 34 in all.
        imgOpen.MoveLocalXTo(open ? openOffset : -openOffset, SlideSeconds);
    }

    void OnClick()
    {
        Clicking.PlayClick();
        open = !open;
        Refresh();
    }
}
