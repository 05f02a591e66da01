namespace Moltra.World;

// TODO: delete this file when the real type lands.
public class Item : Component
{
    public ResourceType ResourceType { get; set; }
    public int Level { get; set; }
    public Node? ChildModel { get; private set; }
    public Template? SpawnKey { get; private set; }

    public void SetChildModel(Node model, Template keyTemplate) => (ChildModel, SpawnKey) = (model, keyTemplate);
}
