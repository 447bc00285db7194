namespace Pellavix.Engine.Rendering;

/// <summary>
/// A digest of all that a scene's cameras can show. While it stays the same, so does each of their pictures, and the
/// last one may be shown again in place of a new one: a paused game then costs next to nothing to show. Only the
/// meshes that a camera draws count, so that a prop turning out of sight does not have the world drawn again.
/// </summary>
public static class SceneLook
{
    /// <summary>Metres below a mesh within which its shadow is taken to land: more than any prop stands above the ground.</summary>
    private const float ShadowDrop = 20;

    /// <summary>Keeps the reach of shadows finite under a sun at the horizon.</summary>
    private const float LowestSun = 0.1f;

    /// <param name="aspect">The width over the height of the window's picture.</param>
    /// <param name="detailScale">Stretches the draw distances, as it does when the scene is drawn.</param>
    public static int Of(Scene scene, float aspect, float detailScale)
    {
        // The clouds drift, and each particle flies, by the game's time: once it has moved, all is new, as while
        // driving, and nothing else need be looked at.
        if (scene.Clock.FrameTime > 0)
            return HashCode.Combine(scene.Clock.Time);
        var look = new HashCode();
        look.Add(scene.Clock.Time);
        look.Add(scene.Atmosphere);
        var main = Camera.MainOf(scene);
        var cameras = scene.All<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            // Of those that fill the window, only the main one draws.
            if (cameras[i] is not { IsActive: true } camera || camera.Target is null && camera != main)
                continue;
            look.Add(
                Entry(
                    camera,
                    HashCode.Combine(
                        camera.FieldOfView,
                        camera.Orthographic,
                        camera.OrthographicSize,
                        camera.Near,
                        camera.Far,
                        camera.Priority,
                        camera.Layers
                    )
                )
            );
            var pictureAspect = camera.Target is { } picture ? (float)picture.Width / picture.Height : aspect;
            AddSurfaces(ref look, scene, camera, camera.FrustumFor(pictureAspect), detailScale);
        }
        Add(
            ref look,
            scene.All<Light>(),
            static light =>
                HashCode.Combine(light.Colour, light.Intensity, light.Range, light.SpotAngle, light.LightsSurfaces)
        );
        Add(ref look, scene.All<LensFlare>(), static flare => HashCode.Combine(flare.Colour, flare.Brightness));
        // With the time standing still, only a burst or a move of an attached effect can change its particles.
        Add(ref look, scene.All<ParticleEmitter>(), static emitter => emitter.Slots);
        Add(ref look, scene.All<WorldText>(), static text => HashCode.Combine(text.Text, text.Colour));
        return look.ToHashCode();
    }

    /// <summary>Those that the camera draws, and those whose shadows may fall into its picture.</summary>
    private static void AddSurfaces(
        ref HashCode look,
        Scene scene,
        Camera camera,
        in Frustum frustum,
        float detailScale
    )
    {
        var toSun = scene.Atmosphere.ToSun;
        var shadowFall = -toSun * ShadowDrop / MathF.Max(toSun.Y, LowestSun);
        var renderers = scene.All<MeshRenderer>();
        var placements = new Placements();
        for (var i = 0; i < renderers.Count; i++)
        {
            var surface = renderers[i];
            if (!camera.Shows(surface))
                continue;
            var (_, bounds) = placements.Of(surface);
            var seen =
                frustum.Touches(bounds)
                || surface.CastsShadow
                    && frustum.Touches(bounds.Union(new Bounds(bounds.Min + shadowFall, bounds.Max + shadowFall)));
            if (!seen || camera.MeshOf(surface, bounds, detailScale) is null)
                continue;
            // A mesh that is dented or marked keeps its identity, and a material its own when it is repainted.
            var material = surface.Material;
            look.Add(
                Entry(
                    surface,
                    HashCode.Combine(
                        surface.Mesh,
                        surface.Mesh.Version,
                        material,
                        material.Colour,
                        material.Emission,
                        material.MainTexture
                    )
                )
            );
        }
    }

    private static void Add<T>(ref HashCode look, IReadOnlyList<T> components, Func<T, int> details)
        where T : Component
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActive: true } component)
                look.Add(Entry(component, details(component)));
        }
    }

    /// <summary>Where it is and itself too, so that one taking the place of another counts as a change.</summary>
    private static int Entry(Component component, int details)
    {
        var place = component.Object;
        return HashCode.Combine(component, place.Pose, place.Scale, place.Layer, details);
    }
}
