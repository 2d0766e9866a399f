using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Taking hits. In each, isTarget says that the goal of the life being taken is wanted, so a copy will fly from here.
internal sealed partial class EliminateItem
{
    private const int NoLife = -1;

    private EliminateItemType dyeType;
    private bool isEnableDye;
    private int dyedLife;
    private EliminateItemType dyedGoal;
    private bool isFilthy;
    private SceneObject? filthGO;

    public bool IsFilthy => isFilthy;

    public EliminateItemType DyeType() => dyeType;

    public bool CanDestroy(EliminateItemType destroyItemType) =>
        CanInterrupt() && !exchangeShine && EnableDestroy(destroyItemType);

    /// <summary>Blasts also reach items that a reaction holds, and wash items that they could not hurt.</summary>
    public bool CanPropDestroyWithNoLock(EliminateItemType destroyItemType) =>
        IsExposed() && !exchangeShine && (isFilthy || EnableDestroy(destroyItemType));

    /// <summary>Whether the current life yields to this kind of hit.</summary>
    public bool EnableDestroy(EliminateItemType destroyItemType) => Life.destroyRestrictType switch
    {
        All => true,
        None when !Has(ItemFlags.enableDye) => false,
        None when isEnableDye => destroyItemType.IsColour(),
        None => destroyItemType.IsSpecial() || destroyItemType == All || destroyItemType == dyeType,
        var only => destroyItemType == only || destroyItemType == All,
    };

    /// <summary>A match of a colour, here or next door.</summary>
    public bool NormalDestroy(bool isTarget, EliminateItemType itemType, float delayTime)
    {
        if (!CanDestroy(itemType))
        {
            return false;
        }

        TakeDye(itemType);
        Hit(isTarget, itemType, delayTime);
        return true;
    }

    /// <summary>A match that makes a special piece in <paramref name="syntheticGrid"/>.</summary>
    public bool SyntheticDestroy(bool isTarget, EliminateGrid syntheticGrid)
    {
        if (!CanDestroy(All))
        {
            return false;
        }

        TakeDye(itemType);
        if (!EnableSyntheticMove())
        {
            return NormalDestroy(isTarget, None, delayDestroyTime);
        }

        dying = true;
        if (syntheticGrid == parentGrid && animator is not null)
        {
            animator.SyntheticDestroy();
        }
        else
        {
            StartRoutine(SyntheticMove(syntheticGrid.Position));
        }

        return true;
    }

    /// <summary>A blast. On a filthy item it only washes the filth off, which is no hit.</summary>
    public bool PropDestroy(bool isTarget, EliminateItemType propType)
    {
        if (itemLock || !CanPropDestroyWithNoLock(propType))
        {
            return false;
        }

        if (isFilthy)
        {
            Wash();
            return false;
        }

        Hit(isTarget, propType, delayDestroyTime);
        return true;
    }

    /// <summary>A colour ball's hit, which is the only one to reach a piece it has marked.</summary>
    public bool ExchangeDestroy(bool isTarget)
    {
        if (!CanInterrupt() || !EnableDestroy(Exchange))
        {
            return false;
        }

        Hit(isTarget, Exchange, delayDestroyTime);
        return true;
    }

    public void ExitDestroy()
    {
        dying = true;
        StartRoutine(DelayDestroyItem(delayDestroyTime, shouldDelay: false));
    }

    /// <summary>
    /// Takes every life, whatever the item would yield to; a negative delay removes it at once. A looping item only
    /// completes its round, and a train only moves on.
    /// </summary>
    public void ForceDestroy(float delay)
    {
        // Hidden by a reshuffle, it runs no routine and no animation, and so could never finish dying.
        if (!dying && !Owner.ActiveSelf)
        {
            Dissolve();
        }

        // An item already on its way out has fired, counted and reported all it is going to.
        if (!dying)
        {
            while (lifeIndex > 0 && !IsPathItem)
            {
                ForceHit(delayTime: -1);
            }

            ForceHit(delay);
        }

        if (delay < 0)
        {
            DestroyItem(shouldDelay: false);
        }
    }

    /// <summary>Covers the item in mud: it counts for nothing until a blast washes it.</summary>
    public void AddFilth(SceneObject filthGO)
    {
        this.filthGO = filthGO;
        filthGO.SetParent(showGO);
        filthGO.ResetTransform();
        isFilthy = true;
        filth = filthGO.Require<Renderer>();
        ClipToBoard(falling);
    }

    private void Wash()
    {
        isFilthy = false;
        filthGO?.SetActive(false);
        Shed(Debris.Mud);
    }

    private void ReleaseFilth()
    {
        if (filthGO is not null)
        {
            manager.ReleaseItemInstance(filthGO, Filth);
        }

        filthGO = null;
        filth = null;
        isFilthy = false;
    }

    private void Hit(bool isTarget, EliminateItemType hitType, float delayTime)
    {
        var controller = itemController;
        StartItemDestroy(isTarget, delayTime);
        controller?.FromListenerDestroy(hitType);
    }

    private void ForceHit(float delayTime)
    {
        // A controller was given no life for a listener's life that no hit can take.
        var controller = Life.destroyRestrictType == None ? null : itemController;
        StartItemDestroy(isTarget: false, delayTime);
        controller?.FromListenerDestroy(All);
    }

    private void ResetDye()
    {
        dyeType = None;
        isEnableDye = true;
        dyedLife = NoLife;
    }

    /// <summary>The first hit dyes a dyeable item and the second washes the dye out.</summary>
    private void TakeDye(EliminateItemType hitType)
    {
        if (!Has(ItemFlags.enableDye))
        {
            return;
        }

        if (isEnableDye)
        {
            isEnableDye = false;
            DyeItem(hitType);
        }
        else
        {
            dyeType = None;
        }
    }

    private void DyeItem(EliminateItemType colour)
    {
        if (colour.IsColour())
        {
            dyeType = colour;
            dyedLife = lifeIndex - 1;
            dyedGoal = DyeOnlyBag1 + (colour - Match1);
            ChangeSkeloSkin((int)colour, shouldActive: false);
        }

        manager.OnOneItemDyeChanged();
    }
}
