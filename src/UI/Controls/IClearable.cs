namespace Velmora.UI.Controls;

/// <summary>A row that forgets what it showed when its list has no use for it.</summary>
public interface IClearable
{
    void ClearData();
}
