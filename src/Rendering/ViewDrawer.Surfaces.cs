/*
 * Chooses shader variant, uniforms and GL state for a surface, and draws meshes with them.
 * DrawMesh goes through UseWater or UseSurface and then Submit, while the shadow pass calls Use
 * and Submit directly and quad runs need only UseSurface. Use must come before Submit, because
 * Submit sends bones to the variant that is then in use. The methods rely on view, constants,
 * viewStamp, lighting, window and flipped, which must be set for the current picture beforehand.
 */
namespace Saltport.Rendering;

sealed partial class ViewDrawer
{
    /// <summary>Nothing lower than this hides a subject who stands in the street.</summary>
    const float LowestCutaway = 1;

    readonly Vector4[] bones = new Vector4[SkinnedRenderer.MaxBones * 3];

    void DrawMesh(MeshRenderer renderer)
    {
        var (mesh, material, bounds) = (renderer.Mesh!, renderer.Material!, renderer.Bounds);
        var draw = new DrawConstants(material, renderer.Owner.WorldMatrix, mesh.Glow is not null);
        if (material.Water is { } water) UseWater(material, water, draw);
        else
        {
            var features = Skinning(renderer) | (HidesSubject(renderer, bounds) ? Features.Cutaway : 0);
            UseSurface(material, material.Texture, features, bounds, ref draw, renderer.UsesLightProbes);
        }

        Submit(renderer, !view.Orthographic);
    }

    /// <param name="fromTheEye">False for a picture without perspective, which has no eye for a face to be turned from.</param>
    void Submit(MeshRenderer renderer, bool fromTheEye)
    {
        if (Skinning(renderer) != 0) SetBones((SkinnedRenderer)renderer);
        var (scale, material) = (renderer.Owner.WorldScale, renderer.Material!);
        // A negative scale on one or three axes turns the winding round, and so does a flipped
        // picture. With a scale of (-1, 1, 1) in a flipped picture the two cancel out, and
        // clockwise stays the front.
        gl.FrontFace(flipped != scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        SetSides(material.TwoSided, material.Decal, material.Overlay);
        var buffers = card.Meshes[renderer.Mesh!];
        // Only a solid, dry mesh at scale one is drawn in chosen patches. Below, the eye is put
        // into the mesh's own space and passed along with a draw distance, and the two agree only
        // while local and world lengths are equal.
        if (buffers.Patches is null || material.Blend > Blend.Cutout || material.Water is not null || scale != Vector3.One)
        {
            card.Draw(renderer.Mesh!);
            return;
        }

        // The object's matrix is part of the frustum, so patches are tested where they lie in the
        // mesh, without being moved.
        var frustum = new Frustum(renderer.Owner.WorldMatrix * constants.ViewProjection, fromTheEye ? window : null);
        bool oneSided = !material.TwoSided && fromTheEye;
        var chosen = buffers.Patches.Choose(frustum, renderer.Owner.PointToLocal(view.Position), renderer.DrawDistance, oneSided);
        if (chosen.IsEmpty) return;
        buffers.SetIndices(chosen);
        card.Draw(buffers, 0, chosen.Length);
    }

    /// <summary>Picks the cheapest variant of the surface shader that does what the material and the light on it ask for.</summary>
    void UseSurface(Material material, Texture? texture, Features features, in Bounds bounds, ref DrawConstants draw, bool baked = true)
    {
        if (material.Blend == Blend.Cutout) features |= Features.Cutout;
        else if (material.Blend != Blend.Opaque) features |= Features.Blended;
        features |= With(Features.Textured, Unit.Texture, texture);
        // A material with no emission colour skips its map, and so gets a cheaper variant.
        if (draw.Emission != default) features |= With(Features.EmissionMap, Unit.EmissionMap, material.EmissionMap);
        if (!view.Simplified && material.Gloss + material.Reflectivity > 0) features |= Features.Shiny | Reflection(material);

        var lamps = material.Lit ? lights.On(bounds) : default;
        if (material.Lit) features |= lighting | (lamps.IsEmpty ? 0 : Features.PointLights);
        // This has to follow the line that adds the whole view's lighting, which may include the
        // lightmap.
        if (!baked) features &= ~Features.Lightmap;
        // The count must be in place before Use, which uploads draw. The lamps themselves go up
        // after it, to the variant it has selected.
        draw.LightCount = lamps.Length;
        Use(ShaderKind.Surface, features, draw);
        if (!lamps.IsEmpty) card.Shaders.Set(Uniform.Lights, lamps);
        if ((features & Features.Mirror) == 0) return;
        // The length of each of the first three rows is the scale along that axis: (0, 0, 2, 0)
        // gives 2, however the object is turned.
        var scale = new Vector3(draw.World.X.Length(), draw.World.Y.Length(), draw.World.Z.Length());
        card.Shaders.SetMatrix(Uniform.Projector, Matrix4x4.CreateScale(scale) * material.ReflectionProjector);
    }

    void UseWater(Material material, WaterLook water, in DrawConstants draw)
    {
        card.Bind(Unit.Texture, material.Texture ?? Texture.White);
        card.Bind(Unit.Shore, water.Shore);
        Use(ShaderKind.Water, Features.None, draw);
        card.Shaders.Set<Vector4>(Uniform.Water,
            [new(water.Shallow.Rgb, water.WaveHeight), water.Deep.Rgba, ViewConstants.FromAbove(water.ShoreArea)]);
    }

    void Use(ShaderKind kind, Features features, in DrawConstants draw)
    {
        bool curved = view.Fog is { Mode: not FogMode.Linear, Density: > 0 };
        var variant = card.Shaders.Use(kind, curved ? features | Features.CurvedFog : features);
        // A variant keeps its view constants between draws, so they are sent only when its stamp
        // is out of date. Code that changes constants must therefore raise viewStamp, or variants
        // already used would go on with the old ones.
        if (variant.ViewStamp != viewStamp) card.Shaders.Set(Uniform.View, constants);
        variant.ViewStamp = viewStamp;
        card.Shaders.Set(Uniform.Draw, draw);
    }

    /// <summary>
    /// Binds the texture and returns the feature, or does neither when there is no texture or it is
    /// the one being drawn into, since OpenGL leaves reading from the current target undefined.
    /// </summary>
    Features With(Features feature, Unit unit, Texture? texture)
    {
        if (texture is null || texture == view.Target) return Features.None;
        card.Bind(unit, texture);
        return feature;
    }

    Features Reflection(Material material)
    {
        // A material's own mirror rules out the cube, even when With turns the mirror down. The
        // cube is left out in turn while its own faces are being drawn.
        if (material.ReflectionTexture is { } mirror) return With(Features.Mirror, Unit.Mirror, mirror);
        if (material.Reflectivity <= 0 || Lighting.Current.Reflections is not { } cube || cube == view.Cube) return Features.None;
        card.Cubes[cube].Bind(Unit.Cube);
        return Features.Cube;
    }

    /// <summary>Discarding pixels is dear, so only what may really stand in the line of sight gets that variant.</summary>
    bool HidesSubject(MeshRenderer renderer, in Bounds bounds)
    {
        if (view.Subject is null || renderer is SkinnedRenderer || !renderer.CanBeCutAway) return false;
        if (bounds.Max.Y < MathF.Min(LowestCutaway, view.SubjectCentre.Y)) return false;
        // The box from the eye to the subject's centre, grown by half its radius, stands in for
        // the line of sight.
        var sight = new Bounds(view.Position, view.Position).Including(view.SubjectCentre).Grown(view.SubjectRadius / 2);
        if (!sight.Overlaps(bounds) || renderer.Owner.IsWithin(view.Subject)) return false;
        // Patches are compared with a box in world space, which works only for an untransformed
        // mesh. A moved mesh, or one without patches, counts as in the way, because null != false
        // is true.
        return !renderer.Owner.WorldMatrix.IsIdentity || card.Meshes[renderer.Mesh!].Patches?.Reach(sight, LowestCutaway) != false;
    }

    static Features Skinning(MeshRenderer renderer) =>
        renderer is SkinnedRenderer { Mesh: { Weights: not null, BindPoses: not null }, Bones.Length: > 0 } ? Features.Skinned : Features.None;

    void SetBones(SkinnedRenderer renderer)
    {
        var bindPoses = renderer.Mesh!.BindPoses!;
        // If bones and bind poses differ in number, the surplus of either is ignored.
        int count = Math.Min(renderer.Bones.Length, bindPoses.Length);
        for (int i = 0; i < count; i++)
        {
            // Transposing moves the constant 0, 0, 0, 1 into the last row, which need not be sent.
            // Three vectors a bone remain, so bone 1 fills places 3 to 5.
            var pose = Matrix4x4.Transpose(bindPoses[i] * renderer.Bones[i].WorldMatrix);
            (bones[i * 3], bones[i * 3 + 1], bones[i * 3 + 2]) = (pose.X, pose.Y, pose.Z);
        }

        card.Shaders.Set<Vector4>(Uniform.Bones, bones.AsSpan(0, count * 3));
    }

    void SetSides(bool twoSided, bool decal, bool overlay)
    {
        card.Switch(EnableCap.CullFace, !twoSided);
        card.Switch(EnableCap.DepthTest, !overlay);
        card.Switch(EnableCap.PolygonOffsetFill, decal);
        // The negative offset pulls a decal towards the eye, so that it does not flicker against
        // the surface it lies on.
        if (decal) gl.PolygonOffset(-1.5f, -4);
    }
}
