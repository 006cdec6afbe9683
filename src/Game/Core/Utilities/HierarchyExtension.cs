/*
 * Finds objects below a given one by name, tag or layer, and writes vectors as text.
 * FindChildByName and the tag and layer lookups filter a flat array through Matching, which logs
 * an error when nothing fits; the single lookups then return null. FindChild works apart from
 * these: it calls itself level by level and returns null without a log entry. The lists and arrays
 * are filled afresh on each call.
 */
namespace Saltport.Game.Core.Utilities;

/// <summary>Lookups below an object: depth first, inactive objects included.</summary>
public static class HierarchyExtension
{
    public static SceneObject[] GetChild_1th(this SceneObject parent) => [.. parent.Children];

    public static SceneObject[] GetChildGo_1th(this SceneObject parent) => parent.GetChild_1th();

    /// <summary>
    /// Skip(1) drops the parent, so this relies on Tree yielding the parent first.
    /// </summary>
    public static SceneObject[] GetAllChild(this SceneObject parent) => [.. parent.Tree().Skip(1)];

    public static SceneObject[] GetAllChildAndSelf(this SceneObject parent) => [.. parent.Tree()];

    /// <summary>
    /// Compares whole names at any depth and, unlike FindChildByName, logs nothing on a miss, so it
    /// suits a mere test.
    /// </summary>
    public static bool IsHaveChild(this SceneObject parent, string name) => parent.GetAllChild().Any(each => each.Name == name);

    /// <summary>The object at this path below the parent or, failing that, below any of its descendants.</summary>
    public static SceneObject? FindChild(this SceneObject parent, string name) =>
        parent.Find(name) ?? parent.Children.Select(child => child.FindChild(name)).FirstOrDefault(found => found is not null);

    /// <summary>The found object's component, added first if it has none.</summary>
    public static T? FindChild<T>(this SceneObject parent, string name) where T : Component, new() =>
        parent.FindChild(name) is { } found ? found.Get<T>() ?? found.Add(new T()) : null;

    public static SceneObject? FindChildByName(this SceneObject parent, string name) =>
        Matching(parent.GetAllChild(), each => each.Name == name, "未找到 {0}", name).FirstOrDefault();

    public static SceneObject? FindChildByTag(this SceneObject parent, string tag) => parent.FindAllChildByTag(tag).FirstOrDefault();

    public static List<SceneObject> FindAllChildByTag(this SceneObject parent, string tag) =>
        Matching(parent.GetAllChild(), each => each.HasTag(tag), "未找到 tag =  {0} 的物体", tag);

    /// <summary>Unlike the other lookups, this one counts the parent too.</summary>
    public static List<SceneObject> FindAllChildByLayer(this SceneObject parent, int layer) =>
        Matching(parent.GetAllChildAndSelf(), each => each.Layer == layer, "未找到 layer = {0} 的物体", layer);

    public static string ToStr(this Vector2 v) => string.Format("x : {0}  y : {1}", v.X.Text(), v.Y.Text());

    public static string ToStr(this Vector3 v) => string.Format("x : {0}  y : {1}  z : {2}", v.X.Text(), v.Y.Text(), v.Z.Text());

    /// <summary>
    /// The complaint needs a {0}, which takes the wanted value in colour. A miss returns an empty
    /// list, never null.
    /// </summary>
    static List<SceneObject> Matching(SceneObject[] among, Func<SceneObject, bool> matches, string complaint, object wanted)
    {
        List<SceneObject> found = [.. among.Where(matches)];
        if (found.Count == 0) Log.Error(string.Format(complaint, ColorStr.FH5_Yellow(wanted)));
        return found;
    }
}
