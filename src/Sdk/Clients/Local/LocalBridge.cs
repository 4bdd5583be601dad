namespace Velmora.Sdk.Clients.Local;

/// <summary>A desktop has no plug-ins: every call is written down, and that is all.</summary>
sealed class LocalBridge() : LocalClient("native"), INativeBridge
{
    public INativeObject CurrentActivity() => Create("activity");
    public INativeObject Create(string className) => new Handle(this, className);
    public void Invoke(string className, string method) => Record(method, new { className });

    sealed class Handle(LocalBridge bridge, string className) : INativeObject
    {
        public void Invoke(string method, object? argument) => bridge.Record(method, new { className, argument = argument?.ToString() });
        public void Dispose() { }
        public override string ToString() => className;
    }
}
