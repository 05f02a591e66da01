namespace Moltra.World;

// TODO: delete this file when the real type lands.
public class ItemChildHelper : Component
{
    public List<Template> GetModelsList() => [];
    public List<Template> GetProcessedModelsList() => [];
    public Template GetModel(ResourceType type, AreaType areaType) => new("Model", () => new Node());
    public Template GetProcessedModel(ResourceType type) => new("Model", () => new Node());
}
