/*
 * Supplies only the room's type; all other working is inherited from AbsKivoScene.
 */
namespace com.fernwick.apps.KivoInteract;

public sealed class NormalKivoScene(Node root, RJKivoSaveData saveProfile, kivoSceneItem kivoSceneCfg)
    : AbsKivoScene(root, saveProfile, kivoSceneCfg)
{
    public override EKivoSceneType SceneType => EKivoSceneType.Normal;
}
