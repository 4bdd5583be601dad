using Velmora.UI.Controls;

namespace Velmora.UI.Skins;

/// <summary>How a skin is pictured, which for a cart depends on its world's kind of ride.</summary>
static class SkinPictures
{
    /// <summary>The name of its picture and, for a cart, of its model.</summary>
    public static string ModelName(this SkinInfo skin)
    {
        if (skin.refSkin.SkinType == SkinType.Rail) return $"skin_{skin.skinID}";
        return RefScene.GetRef(skin.sceneID)?.TrainType == TrainType.Wheel ? $"wheel_{skin.skinID}" : $"train_{skin.skinID}";
    }

    public static void ShowSkin(this Image image, SkinInfo skin) => image.ShowSprite($"Skin/{skin.ModelName()}");
}
