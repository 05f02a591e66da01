namespace Moltra.Ui;

// TODO: the base of the upgrade dialogs.
public abstract class UpgradeUi : Component
{
    public abstract UpgradeUiType GetUiType();

    public abstract void UpdateInfo();

    public virtual void EnableUi(int areaId, AreaType areaType) { }

    public virtual void RemoveBlock() { }
}
