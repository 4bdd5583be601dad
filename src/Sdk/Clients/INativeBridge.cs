namespace Velmora.Sdk.Clients;

/// <summary>Calls into the platform's plug-ins by name. A missing class or method throws.</summary>
public interface INativeBridge
{
    INativeObject CurrentActivity();
    INativeObject Create(string className);
    void Invoke(string className, string method);
}

/// <summary>A handle on an object of a plug-in.</summary>
public interface INativeObject : IDisposable
{
    void Invoke(string method, object? argument);
}
