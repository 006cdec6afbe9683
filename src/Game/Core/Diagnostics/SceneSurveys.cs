namespace Saltport.Game.Core.Diagnostics;

/// <summary>A developer's aid that lists the objects on a layer, each once more for every active object above it.</summary>
public sealed class FindMyNeedAllGo : Component
{
    public int editor_layer;
    public readonly List<SceneObject> list_editor_go = [];

    public void editor_findall()
    {
        list_editor_go.Clear();
        Log.Info("要找的图层 = " + editor_layer);
        foreach (SceneObject each in Scene.ActiveObjects()) list_editor_go.AddRange(each.FindAllChildByLayer(editor_layer));
    }
}

/// <summary>A developer's aid that switches light probes off on every mesh below it.</summary>
public sealed class NewBehaviourScript : Component
{
    public readonly List<MeshRenderer> a_allMeshRenderCom = [];

    public void FindAllMR()
    {
        a_allMeshRenderCom.AddRange(Owner.GetAllChild().Select(each => each.Get<MeshRenderer>()).OfType<MeshRenderer>());
        foreach (MeshRenderer renderer in a_allMeshRenderCom) renderer.UsesLightProbes = false;
    }
}
