namespace com.fernwick.apps;

/// <summary>The module host as the application object drives it, with hooks for a distribution channel.</summary>
public interface IMonoHandle : IKivoMono
{
    void Start(Component m);
    void Update();
    void OnGUI();
    void OnApplicationFocus(bool f);

    void InitRealChannel(string para) { }
    void LateUpdate() { }
    void Login(string para) { }
    void LogOut(string para) { }
    void OnApplicationPause(bool f) { }
    void OnApplicationQuit() { }
    void OnCheckAsset(string para) { }
    void OnCheckVersion(string para) { }
    void OnGetServerList(string para) { }
    void OnPause(string para) { }
    void RegisterNotifications(string para) { }
}
