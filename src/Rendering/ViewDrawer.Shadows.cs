namespace Saltport.Rendering;

sealed partial class ViewDrawer
{
    /// <summary>Half the side of the square that has shadows, how far ahead of the eye its middle is, and how deep it reaches.</summary>
    const float ShadowReach = 48, ShadowLead = 28, ShadowDepth = 160;

    static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    Target? shadowMap;

    /// <summary>Draws the depth of everything as the strongest light sees it. False when this view has no shadows.</summary>
    bool DrawShadowMap()
    {
        if (!Quality.Current.Shadows || !view.IsOnScreen || view.Orthographic || lights.Directional is not [{ CastsShadows: true } sun, ..])
            return false;
        int size = (int)Quality.Current.ShadowResolution;
        var map = Target.Sized(gl, ref shadowMap, TargetKind.ShadowMap, size, size);

        // The square moves in whole texels, or the edges of shadows would crawl.
        var ahead = new Vector3(view.WorldToCamera.M13, 0, view.WorldToCamera.M33);
        var toLight = Matrix4x4.CreateFromQuaternion(sun.Rotation.Inverse());
        float texel = 2 * ShadowReach / size;
        var middle = Vector3.Round(Vector3.Transform(view.Position + ahead * ShadowLead, toLight) / texel) * texel;
        constants.ViewProjection =
            toLight * Matrix4x4.CreateTranslation(-middle) * Projections.Orthographic(ShadowReach, 1, -ShadowDepth, ShadowDepth);
        (constants.ShadowMatrix, constants.ShadowTexel) = (constants.ViewProjection * ClipToTexture, 1f / size);
        (flipped, viewStamp) = (false, viewStamp + 1);

        map.DrawInto();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var frustum = new Frustum(constants.ViewProjection);
        foreach (var renderer in Visuals.Current.Renderers)
        {
            if (renderer is not MeshRenderer
                {
                    CastsShadow: true, Mesh: not null,
                    Material: { Blend: <= Blend.Cutout, Water: null, Decal: false } material
                } caster
                || !caster.IsSeen(frustum, view.Mask, view.Position) || IsGround(caster.Bounds)) continue;
            var holes = material.Blend == Blend.Cutout ? Features.Cutout | With(Features.Textured, Unit.Texture,
                material.Texture) : Features.None;
            Use(ShaderKind.Surface, holes | Skinning(caster), new(material, caster.Owner.WorldMatrix, hasGlow: false));
            Submit(caster, fromTheEye: false);
        }

        map.Bind(Unit.ShadowMap);
        return true;
    }
}
