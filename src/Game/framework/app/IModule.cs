namespace com.fernwick.apps;

/// <summary>A part of the application that the module host starts and drives.</summary>
public interface IModule
{
    bool ifStarted { get; }

    void Start();
    void Update() { }
    void OnGUI() { }
    void LateUpdate() { }
}
