/*
 * Lets a caller ask whether content is present; views answer by whether their node is alive.
 */
namespace com.fernwick.apps.KivoInteract;

public interface ILoadState
{
    bool IfLoaded { get; }
}
