/*
 * Walks PlayerSkins through three containers on a single gallery figure and saves the views as one
 * sheet. The containers are built by hand here, and the locked ones all dress the same renderer,
 * differing only in ID and colour.
 */
using Tarnhold.App.Skins;
using Tarnhold.Engine.Rendering;
using Tarnhold.Workbench.Models;

namespace Tarnhold.Workbench.Shots;

/// <summary>The skin selector at work on a figure of the gallery.</summary>
public sealed class SkinShots : IShotSet
{
    /// <summary>Two locked skins in preview, then an unlocked one, which takes the preview away.</summary>
    public static void Browsing(Studio studio)
    {
        studio.Stage(Gallery.Road, Gallery.Files);
        var figure = Gallery.SpawnCrowd(1)[0].SceneObject.RequireComponent<SkinnedMeshRenderer>();
        Camera.Main!.Transform.Position = figure.Bounds.Center + new Vector3(0, 1.5f, -6);
        Camera.Main.Transform.LookAt(figure.Bounds.Center);
        var skins = new SceneObject("Shop").AddComponent<PlayerSkins>();
        skins.allDeactivateObjects = [figure.SceneObject];
        skins.containers = [new SkinContainer(), Locked(1, Color.Yellow), Locked(2, new Color(0.4f, 0.6f, 1))];

        List<Picture> pictures = [];
        // One step for each container, taken before the look. That is why the unlocked container,
        // first in the array, comes last on the sheet.
        foreach (var _ in skins.containers)
        {
            skins.NextSkin();
            pictures.Add(studio.Look());
        }

        // As many columns as pictures gives a single row.
        studio.Save(Picture.Sheet(pictures, pictures.Count));

        SkinContainer Locked(int id, Color color) => new()
        {
            ID = id,
            isStartLocked = true,
            skinPack = [new() { go = figure.SceneObject, renderer = figure, material = new() { Color = color } }],
        };
    }
}
