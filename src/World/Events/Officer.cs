namespace Velmora.World.Events;

/// <summary>The one police officer, who both patrols and makes arrests.</summary>
sealed class Officer
{
    public Officer()
    {
        Police = ObjectPool.Instance.GetObj("People/Police")!;
        animPolice = Police.Child<Animator>("police");
        hitTime = ToolMgr.GetAnimatorClipTime(animPolice, "Destroy_00");
        Walk = new(Police, facing: Police);
    }

    public Node Police { get; }
    public Animator animPolice { get; }
    public Walker Walk { get; }

    /// <summary>Seconds that a swing of his truncheon takes.</summary>
    public float hitTime { get; }

    public void ShowAt(Vector3 position)
    {
        Police.Position = position;
        Police.Active = true;
    }

    public void Hide()
    {
        Walk.Halt();
        Police.Active = false;
    }
}
