namespace Velmora.UI.Offers;

/// <summary>Layouts that hold one picture for each kind of offer, named after the kind.</summary>
static class KindPictures
{
    public static void ShowOnly(this Node pictures, ADType kind)
    {
        string name = kind.ToString();
        foreach (var picture in pictures.Children) picture.Active = picture.Name == name;
    }
}
