namespace KivoAdExt;

/// <summary>What stands behind <see cref="AdmobExtension"/>. Every show request ends with a completion or a failure.</summary>
public interface IAdmobExtClient
{
    void Init();
    void InitSplash(string? adId);
    void ShowSplash(float timeoutInSeconds);
    void CacheOpenAd(string? adId, int count);
    void ShowOpenAd();
    bool IsAppBackground();
    void AddTestDevice(string device);
    bool IsFromBackground();
}
